namespace Corvanel;

/// <summary>The music that plays where no world supplies its own.</summary>
public sealed class DefaultMusicController : Component
{
    public static MusicSource MusicSource { get; private set; } = null!;

    public void Initialise()
    {
        MusicSource = Require<MusicSource>();
        MusicSource.Init();
    }

    public static void ActivateMusic()
    {
        MusicSource.Activate();
        MusicSource.SetAsDefault();
    }
}
