using Game.Framework.Audio;

namespace Game.Tests.Ui.Tips;

/// <summary>An audio manager that writes what it is asked to play into a shared event list.</summary>
internal sealed class RecordingAudio(List<string> events) : KaAudioManager
{
    public override void PlayUI(int resId) => events.Add("ui " + resId);

    public override void PlaySound(int resId) => events.Add("sound " + resId);

    public override void StopSound() => events.Add("stop");
}
