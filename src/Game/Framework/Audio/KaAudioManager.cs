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

    /// <summary>Plays a sound of the UI layer by resource id.</summary>
    public virtual void PlayUI(int resId)
    {
    }

    /// <summary>Plays a sound of the sound layer by resource id.</summary>
    public virtual void PlaySound(int resId)
    {
    }

    /// <summary>Stops everything the sound layer's own source plays.</summary>
    public virtual void StopSound()
    {
    }
}
