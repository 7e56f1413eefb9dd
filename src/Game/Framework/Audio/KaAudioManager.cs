namespace Game.Framework.Audio;

/// <summary>Music, ambient, UI and sound layers over the engine's audio sources.</summary>
public class KaAudioManager
{
    public virtual void Start()
    {
    }

    /// <summary>Prunes finished sources and steps the music fade.</summary>
    public virtual void Update()
    {
    }
}
