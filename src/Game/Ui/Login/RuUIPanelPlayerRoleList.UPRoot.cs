using Engine;
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Ui.Login;

public sealed partial class RuUIPanelPlayerRoleList
{
    /// <summary>
    /// The notice a role that is not promoted reads before entering: its lines appear one tween after another on
    /// "BtnUp", and only after the last one does "BtnEnter" show.
    /// </summary>
    public sealed class UPRoot
    {
        public readonly GameObject Root;
        public readonly KaUIScrollList? DescScroll;
        public readonly KaUILabel? LblUpDesc;
        public readonly List<UiTweener> TweenList = new();
        public readonly KaUIButton? BtnUp;
        public readonly List<GameObject?> Line = new();
        public readonly KaUIButton? BtnEnterGame;
        public int Index;

        public UPRoot(Transform root, Action enterGame)
        {
            Root = root.GameObject;
            DescScroll = FindWidget<KaUIScrollList>("DescScroll", root);
            LblUpDesc = FindWidget<KaUILabel>("LblUPDesc", root);
            BtnUp = FindWidget<KaUIButton>("BtnUp", root);
            BtnEnterGame = FindWidget<KaUIButton>("BtnEnter", root);
            TweenList.AddRange(root.GameObject.GetComponentsInChildren<UiTweener>(true));
            for (int i = 0; i < TweenList.Count; i++)
            {
                Line.Add(KaTools.FindChild("Line" + i, root, false)?.GameObject);
                TweenList[i].OnFinished.Add(OnTweenEnd);
            }
            BtnUp?.AddListener(_ => PlayCurrent());
            BtnEnterGame?.AddListener(_ => enterGame());
        }

        public void HideAll()
        {
            Root.SetActive(false);
            BtnEnterGame?.Visible = false;
            foreach (var tween in TweenList) tween.GameObject.SetActive(false);
            foreach (var line in Line) line?.SetActive(false);
        }

        public void ShowPanel(string roleName)
        {
            Root.SetActive(true);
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
            if (Index < Line.Count) Line[Index]?.SetActive(true);
            Index++;
            if (Index < TweenList.Count)
            {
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
