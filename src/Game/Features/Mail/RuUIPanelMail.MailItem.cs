/*
 * Defines the mail list's row and the cell of an attachment. The row turns its mail's state into
 * widgets: setting IsRead or IsGotRewards redraws at once, while the id, type and times are only
 * stored. DeleteTime must therefore be set before UpdateDeleteTime is called.
 */
using Game.Ui.Items;

namespace Game.Features.Mail;

public sealed partial class RuUIPanelMail
{
    public const string OpenEnvelope = "ui_youjian_xinfengdakai", ClosedEnvelope = "ui_youjian_xinfeng";

    /// <summary>One row of the mail list: envelope, red point while attachments wait, selection mark and time left.</summary>
    public sealed class MailItem : KaUIRow
    {
        [field: KaWidget("MailIconState")] public KaUISprite? SpriteMailState { get; }
        [field: KaWidget("RedPoint")] public KaUISprite? RedPoint { get; }
        [field: KaWidget("BgSelect")] public KaUISprite? SpriteSelect { get; }
        [field: KaWidget("DeleteTime")] public KaUILabel? LabelDeleteTime { get; }
        [field: KaWidget("Title")] public KaUILabel? LabelTitle { get; }
        [field: KaWidget("ButtonItem")] public KaUIButton? ButtonItem { get; }
        private bool _isRead, _isGotRewards;

        public long MailGUID { get; set; }
        public RuMailType MailType { get; set; }
        public DateTime SendTime { get; set; }
        public DateTime DeleteTime { get; set; }

        protected override KaUIEventWidget? ClickTarget => ButtonItem;

        public bool IsRead
        {
            get => _isRead;
            set
            {
                _isRead = value;
                if (value) OpenMail();
                else CloseMail();
            }
        }

        /// <summary>
        /// False shows the red point whether or not the mail has attachments, so a row without any
        /// needs NoRewards after this setter.
        /// </summary>
        public bool IsGotRewards
        {
            get => _isGotRewards;
            set
            {
                _isGotRewards = value;
                if (value) OpenBox();
                else CloseBox();
            }
        }

        public bool IsRedPointShown => RedPoint?.Visible == true;
        public bool IsSelected => SpriteSelect?.Visible == true;
        public string Envelope => SpriteMailState?.GetSpriteName() ?? "";
        public string DeleteTimeText => LabelDeleteTime?.Text ?? "";

        public void OpenMail() => SpriteMailState?.SetSprite(OpenEnvelope);

        public void CloseMail() => SpriteMailState?.SetSprite(ClosedEnvelope);

        public void OpenBox() => RedPoint?.Visible = false;

        public void CloseBox() => RedPoint?.Visible = true;

        /// <summary>
        /// Hides the point without changing IsGotRewards.
        /// </summary>
        public void NoRewards() => RedPoint?.Visible = false;

        public void Select(bool selected) => SpriteSelect?.Visible = selected;

        /// <summary>
        /// The text is computed once per call and goes stale until the next. With 29 hours left it
        /// gives the days text with 1; with 59 seconds left, or a time already past, the text for
        /// under a minute.
        /// </summary>
        public void UpdateDeleteTime() => LabelDeleteTime?.Text = RuMailDeleteTime.Label(DeleteTime - Framework.KaTime.ServerTime);
    }

    /// <summary>An attachment of the mail shown.</summary>
    public sealed class AttachmentCell() : RuUICellRow<RuUIItem>(go => new RuUIItem(go, isShowEffect: false))
    {
        /// <summary>
        /// Only id, count and level reach the cell; the attachment's other values are not passed.
        /// </summary>
        public void Fill(RuDataEmail.AppendixInfo attachment) => Show(attachment.tableId, attachment.num, attachment.level, 1);
    }
}
