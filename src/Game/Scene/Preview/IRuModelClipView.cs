using Engine.Animation;

namespace Game.Scene.Preview;

/// <summary>A model view that plays named clips: what a panel's show needs of it.</summary>
public interface IRuModelClipView
{
    bool Prepare();

    void PlayAnim(string name, float speed, float fadeLength, PlayMode mode, bool isResetNormalizedTime);

    bool IsPlaying(string name);
}
