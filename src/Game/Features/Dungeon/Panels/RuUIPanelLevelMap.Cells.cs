/*
 * Holds the widget bindings for the three kinds of repeated element on the level map: chapter
 * toggles, dungeon cells and pass boxes. These classes set only their starting look in OnBound;
 * the panel's update methods write texts, sprites and ids into them later, and its click handlers
 * read some of those back.
 */
namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelLevelMap
{
    /// <summary>One chapter toggle (the row's own node); its user data is the chapter id.</summary>
    public sealed class UIChapterItem : KaUIRow
    {
        [KaWidget("Name")] public KaUILabel? ChapterName;
        [KaWidget("Star")] public KaUISprite? Star;
        [KaWidget("RedPoint")] public KaUISprite? RedPoint;

        public int MapId { get; internal set; }

        public KaUIToggle? Toggle { get; private set; }

        protected override void OnBound() => Toggle = new(ChapterTemplate, Root);
    }

    /// <summary>One dungeon cell; the first star is "Spark3", the third "Spark1".</summary>
    public sealed class UILevelItem : KaUIRow
    {
        /// <summary>
        /// Written when the cell is refreshed and kept while the cell is hidden, so a search by
        /// this id must also check that the cell is active.
        /// </summary>
        public int DungeonId;
        [KaWidget("ButtonItem")] public KaUIButton? BtnItem;
        [KaWidget("TextureBg")] public KaUISprite? TextureBg;
        [KaWidget("Lock")] public GameObject? LockObj;
        [KaWidget("Frame")] public KaUISprite? Frame;
        [KaWidget("Spark3")] public KaUISprite? SpriteStar1;
        [KaWidget("Spark2")] public KaUISprite? SpriteStar2;
        [KaWidget("Spark1")] public KaUISprite? SpriteStar3;
        [KaWidget("LevelName")] public KaUILabel? LevelName;
        [KaWidget("LevelNum")] public KaUILabel? LevelIndex;
        [KaWidget("LabelLock")] public KaUILabel? LabelLock;
        [KaWidget("SpriteSelected")] public KaUISprite? SpriteSelected;
        [KaWidget("Mask")] public KaUISprite? Mask;

        public GameObject ItemGo => Node;

        /// <summary>
        /// Ordered from first to third star, so index k is lit when k is below the star count. Each
        /// read builds a new array.
        /// </summary>
        public KaUISprite?[] Stars => [SpriteStar1, SpriteStar2, SpriteStar3];

        protected override void OnBound()
        {
            SpriteSelected?.Visible = false;
            Mask?.Visible = false;
        }
    }

    /// <summary>One pass box "Box0".."Box2" under the star bar.</summary>
    public sealed class UIBoxItem : KaUIPart
    {
        [KaWidget("Close")] public KaUISprite? SpriteClose;
        [KaWidget("Open")] public KaUISprite? SpriteOpen;
        [KaWidget("LabelStarNum")] public KaUILabel? LabelStarNum;
        [KaWidget("BoxBtn")] public KaUIButton? Btn;
        [KaWidget("ParticlePoint")] public GameObject? ParticleObj;

        /// <summary>
        /// Off until UpdateBoxList finds the box in the UnLock state.
        /// </summary>
        protected override void OnBound() => ParticleObj?.SetActive(false);
    }
}
