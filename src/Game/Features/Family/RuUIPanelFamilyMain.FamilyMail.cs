/*
 * Collects a title and a content and sends them as one family mail. Each change of the content
 * trims it and updates the length hint, while the mail button leads to OnButton, which turns empty
 * texts away and sends the filtered ones. Closing only hides the window, so a draft survives until
 * ResetMail clears both inputs.
 */
using Game.Ui.Words;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The chief's mail to every member; filtered words go out as "*".</summary>
    public sealed class FamilyMail(int maxCount, int tipsLower) : KaUIPart
    {
        [KaWidget("BtnMail")] private KaUIButton? _btnMail;
        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;
        [KaWidget("HeadInput")] private KaUIInput? _headInput;
        [KaWidget("ContentInput")] private KaUIInput? _contentInput;
        [KaWidget("Tips")] private KaUILabel? _tipsLbl;

        protected override void OnBound()
        {
            _btnMail?.AddListener(OnButton);
            _headInput?.SubmitsWith(_btnMail);
            _contentInput?.SubmitsWith(_btnMail);
            _btnClose?.AddListener(OnButton);
            _contentInput?.OnValueChage(OnContentChanged);
            _tipsLbl?.Visible = false;
        }

        public void Open() => Visible = true;

        public void ResetMail()
        {
            Visible = false;
            _headInput?.Text = "";
            _contentInput?.Text = "";
        }

        private void OnContentChanged()
        {
            if (_contentInput is not { } input) return;
            string text = input.Text.Trim();
            // Written back only when trimming changed something, so running again over trimmed
            // text writes nothing and cannot keep setting itself off.
            if (text != input.Text) input.Text = text;
            ShowLengthHint(_tipsLbl, text.Length, tipsLower, maxCount, "({0}/{1})");
        }

        private void OnButton(object button)
        {
            // Both buttons share this handler; whatever is not the close button counts as a wish
            // to send.
            if (button == _btnClose)
            {
                Visible = false;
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
            // The localized prefix is joined on after filtering, so only the typed title passes
            // through the filter. The inputs and the window are left as they are; clearing them is
            // up to ResetMail.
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
