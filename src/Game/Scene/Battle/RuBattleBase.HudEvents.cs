using System.Numerics;
using Game.Framework;

namespace Game.Scene.Battle;

// What the battle tells the HUD beyond the character events: drops leaving, the guide post and shown titles.
public abstract partial class RuBattleBase
{
    /// <summary>A drop has left the scene (picked up or gone).</summary>
    public sealed class EventDestroyDrop(int dropId) : KaDataEvent
    {
        public int DropId = dropId;
    }

    /// <summary>The guide post points to a place, or is put away.</summary>
    public sealed class EventGuidePost(bool isGuide, Vector3 guidePos) : KaDataEvent
    {
        public bool IsGuide = isGuide;
        public Vector3 GuidePos = guidePos;
    }

    /// <summary>A player shows another title.</summary>
    public sealed class EventChangeTitle(int entityID, int titleId) : KaDataEvent
    {
        public int EntityID = entityID;
        public int TitleId = titleId;
    }
}
