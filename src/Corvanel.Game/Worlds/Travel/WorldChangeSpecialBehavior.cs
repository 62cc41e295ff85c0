namespace Corvanel;

/// <summary>A departure that plays before the world is switched.</summary>
public abstract class WorldChangeSpecialBehavior : Component
{
    public abstract void OnGroundTileOpened(bool immediately);

    public abstract void OnWorldChanged(SimpleCallback worldChangeCallback);
}
