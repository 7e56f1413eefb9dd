using Engine;
using Game.Features.Chat;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The chief's mail to every member; filtered words go out as "*".</summary>
    public sealed class FamilyMail(int maxCount, int tipsLower)
    {
        private Transform? _familyMailParent;
        private KaUIButton? _btnMail, _btnClose;
        private KaUIInput? _headInput, _contentInput;
        private KaUILabel? _tipsLbl;

        public void Init(Transform mailParent)
        {
            if (_familyMailParent is not null) return;
            _familyMailParent = mailParent;
            _btnMail = KaUIFind.Widget<KaUIButton>("BtnMail", mailParent);
            _btnClose = KaUIFind.Widget<KaUIButton>("BtnCloseOper", mailParent);
            _headInput = KaUIFind.Widget<KaUIInput>("HeadInput", mailParent);
            _contentInput = KaUIFind.Widget<KaUIInput>("ContentInput", mailParent);
            _tipsLbl = KaUIFind.Widget<KaUILabel>("Tips", mailParent);
            _btnMail?.AddListener(OnButton);
            _btnClose?.AddListener(OnButton);
            _contentInput?.OnValueChage(OnContentChanged);
            _tipsLbl?.Visible = false;
        }

        public void Open() => _familyMailParent?.GameObject.SetActive(true);

        public void ResetMail()
        {
            _familyMailParent?.GameObject.SetActive(false);
            _headInput?.Text = "";
            _contentInput?.Text = "";
        }

        private void OnContentChanged()
        {
            if (_contentInput is not { } input) return;
            string text = input.Text.Trim();
            if (text != input.Text) input.Text = text;
            ShowLengthHint(_tipsLbl, text.Length, tipsLower, maxCount, "({0}/{1})");
        }

        private void OnButton(object button)
        {
            if (button == _btnClose)
            {
                _familyMailParent?.GameObject.SetActive(false);
                return;
            }
            string title = _headInput?.Text ?? "", content = _contentInput?.Text ?? "";
            if (title.Length == 0)
            {
                RuUITools.ShowHintTipsByKey("UIMail_TitleEmpty");
                return;
            }
            if (content.Length == 0)
            {
                RuUITools.ShowHintTipsByKey("UIMail_ContentEmpty");
                return;
            }
            RuUIPanelFamilyMain.Operate(new OpSendFamilyMail
            {
                sendMailType = Mail.RuMailType.Family, Target = "", Title = RuUITools.GetLanguage("UIFamilyMail_Title") + Filtered(title), Content = Filtered(content),
            });
        }

        private static string Filtered(string text)
        {
            RuWordsFilter.FilterWords(text, out string result, 0, false, true, "*");
            return result;
        }
    }
}
