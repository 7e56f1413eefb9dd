/*
 * Runs a click-driven chain of tweens. Binding pairs each tween with a numbered line node, a click
 * on "BtnUp" starts the tween at Index, and each tween's finish callback reveals its line and
 * starts the next. The panel that owns this part calls OnEnter to supply the action, HideAll for
 * the starting state and ShowPanel to open it.
 */
using Engine.Ui;

namespace Game.Ui.Login;

public sealed partial class RuUIPanelPlayerRoleList
{
    /// <summary>
    /// The notice a role that is not promoted reads before entering: its lines appear one tween after another on
    /// "BtnUp", and only after the last one does "BtnEnter" show.
    /// </summary>
    public sealed class UPRoot : KaUIPart
    {
        [KaWidget("DescScroll")] private KaUIScrollList? _descScroll;
        [KaWidget("LblUPDesc")] private KaUILabel? _lblUpDesc;
        [KaWidget("BtnUp")] private KaUIButton? _btnUp;
        [KaWidget("BtnEnter")] private KaUIButton? _btnEnterGame;
        private Action? _enterGame;

        public readonly List<UiTweener> TweenList = new();
        public readonly List<GameObject?> Line = new();
        /// <summary>
        /// Position in both TweenList and Line of the tween that plays next or is playing; it
        /// returns to 0 once the last tween has ended.
        /// </summary>
        public int Index;

        public KaUIScrollList? DescScroll => _descScroll;
        public KaUILabel? LblUpDesc => _lblUpDesc;
        public KaUIButton? BtnUp => _btnUp;
        public KaUIButton? BtnEnterGame => _btnEnterGame;

        /// <summary>What "BtnEnter" does.</summary>
        public void OnEnter(Action enterGame) => _enterGame = enterGame;

        protected override void OnBound()
        {
            // The order found here is the play order, and place i in the list decides which "Line"
            // + i node is paired with the tween.
            TweenList.AddRange(Node.GetComponentsInChildren<UiTweener>(true));
            for (int i = 0; i < TweenList.Count; i++)
            {
                // One line per tween, numbered as they play.
                Line.Add(KaUIFind.Node("Line" + i, Root));
                TweenList[i].OnFinished.Add(OnTweenEnd);
            }
            _btnUp?.AddListener(_ => PlayCurrent());
            _btnEnterGame?.AddListener(_ => _enterGame?.Invoke());
        }

        public void HideAll()
        {
            Node.SetActive(false);
            BtnEnterGame?.Visible = false;
            foreach (var tween in TweenList) tween.GameObject.SetActive(false);
            foreach (var line in Line) line?.SetActive(false);
        }

        public void ShowPanel(string roleName)
        {
            Node.SetActive(true);
            if (LblUpDesc is not null) LblUpDesc.Text = RuUITools.GetLanguage("UISelectHero_lb1", roleName);
        }

        public void PlayCurrent()
        {
            if (Index >= TweenList.Count) return;
            TweenList[Index].GameObject.SetActive(true);
            TweenList[Index].PlayForward();
        }

        private void OnTweenEnd()
        {
            // Index still names the tween that just ended, so its line must be shown before the
            // increment.
            if (Index < Line.Count) Line[Index]?.SetActive(true);
            Index++;
            if (Index < TweenList.Count)
            {
                // Index already names the coming tween here: when the sixth one ends (Index 5
                // becomes 6), the text scrolls before the seventh starts.
                if (Index == 6) DescScroll?.Scroll(2.5f, false);
                else if (Index == 7) DescScroll?.Scroll(3.5f, false);
                PlayCurrent();
                return;
            }
            BtnUp?.Visible = false;
            BtnEnterGame?.Visible = true;
            Index = 0;
        }
    }
}
