/*
 * Shows the family notice and lets the chief replace it through an edit box that OpenEdit opens
 * and HideEdit closes. While typing, OnInputChanged trims the text, shows the length hint and
 * enables the confirm button only for a real change; Confirm then filters the text and sends it.
 * The displayed notice is not changed on sending but only when ReceiveTextContent is called with
 * the new content.
 */
using System.Globalization;
using Engine.Text;
using Game.Ui.Words;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The family announcement, which the chief edits.</summary>
    public sealed class Announcement(int maxCount, int tipsLower) : KaUIPart
    {
        private const string Edit = "ChangeAnnounce";

        [KaWidget("BtnAlter")] private KaUIButton? _btnAlter;
        [KaWidget("LblContent")] private KaUILabel? _oldTextContent;
        [KaWidget(Edit)] private GameObject? _changeAnnTran;
        [KaWidget("LblTips", Under = Edit)] private KaUILabel? _lblTips;
        [KaWidget("InputFrame", Under = Edit)] private KaUIInput? _inputContent;
        [KaWidget("BtnChange", Under = Edit)] private KaUIButton? _btnSure;
        [KaWidget("BtnChangeCancel", Under = Edit)] private KaUIButton? _btnCancel;
        /// <summary>
        /// The last received notice, unescaped. It fills the edit box and is what new text is
        /// compared with, so storing the escaped or default text here would break both.
        /// </summary>
        private string _shown = "";

        public bool IsEditing => _changeAnnTran?.ActiveSelf == true;

        protected override void OnBound()
        {
            _inputContent?.DefaultText = "";
            _lblTips?.Visible = false;
            _btnAlter?.AddListener(_ => OpenEdit());
            _inputContent?.OnValueChage(OnInputChanged);
            _btnSure?.AddListener(_ => Confirm());
            _inputContent?.SubmitsWith(_btnSure);
            _btnCancel?.AddListener(_ => HideEdit());
        }

        public void Refresh(RuFamilyPos pos)
        {
            bool chief = pos == RuFamilyPos.FamilyPos_Chief;
            _btnAlter?.Visible = chief;
            if (!chief) _lblTips?.Visible = false;
        }

        /// <summary>Another player's text: shown as typed, marks and all.</summary>
        public void ReceiveTextContent(string content)
        {
            _shown = content;
            _oldTextContent?.Text = content.Length == 0 ? RuUITools.GetLanguage("UIFamily_DefaultAnnoucement") : Markup.Escape(content);
        }

        public void HideEdit() => _changeAnnTran?.SetActive(false);

        private void OpenEdit()
        {
            _changeAnnTran?.SetActive(true);
            // The box opens with the present notice, which is no change yet, so confirming starts
            // disabled.
            _btnSure?.DisableButton("Write a new notice first");
            _inputContent?.Text = _shown;
            _inputContent?.SetFocus();
        }

        private void OnInputChanged()
        {
            if (_inputContent is not { } input) return;
            string text = input.Text.Trim();
            // Written back only if trimming changed something, so a change raised by this very
            // line finds nothing left to trim and the handler does not go round again.
            if (text != input.Text) input.Text = text;
            ShowLengthHint(_lblTips, text.Length, tipsLower, maxCount, "{0}/{1}");
            if (text.Length > 0 && text != _shown) _btnSure?.EnableButton();
            else _btnSure?.DisableButton("Write a new notice first");
        }

        private void Confirm()
        {
            _lblTips?.Visible = false;
            string text = _inputContent?.Text ?? "";
            // Repeated here although the button is disabled for such text: an unchanged or empty
            // notice just closes the box without sending.
            if (text != _shown && text.Length > 0)
            {
                // A true result means the text was objected to. Returning before HideEdit keeps
                // the box open with the text, so the chief can correct it.
                if (RuWordsFilter.FilterWords(text, out _, 0, true, true, "*"))
                {
                    RuUITools.ShowHintTipsByKey("UIFriend_FamilyAnnounceInvalid");
                    return;
                }
                RuUIPanelFamilyMain.Operate(new OpSendFamilyAnnounce { SendContent = text });
            }
            HideEdit();
        }
    }

    /// <summary>A length hint: shown from the lower length on, written while the length is within the maximum.</summary>
    internal static void ShowLengthHint(KaUILabel? hint, int length, int lower, int max, string format)
    {
        // With a lower length of 40 and a maximum of 50, 39 hides the hint and 45 writes 45/50. At
        // 51 the hint stays visible with the text it had before.
        hint?.Visible = length >= lower;
        if (length >= lower && length <= max) hint?.Text = string.Format(CultureInfo.InvariantCulture, format, length, max);
    }
}
