namespace Corvanel;

/// <summary>The kinds of audio that have a volume of their own.</summary>
public enum AudioType
{
    Music = 0,
    Sound = 1,
}
