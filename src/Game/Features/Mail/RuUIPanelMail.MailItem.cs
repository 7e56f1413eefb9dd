using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Mail;

public sealed partial class RuUIPanelMail
{
    public const string OpenEnvelope = "ui_youjian_xinfengdakai", ClosedEnvelope = "ui_youjian_xinfeng";

    /// <summary>One row of the mail list: envelope, red point while attachments wait, selection mark and time left.</summary>
    public sealed class MailItem
    {
        public GameObject? Root;
        public long MailGUID;
        public string MailTitle = "";
        public RuMailType MailType;
        public DateTime SendTime;
        public DateTime DeleteTime;
        public KaUISprite? SpriteMailState;
        public KaUISprite? RedPoint;
        public KaUISprite? SpriteSelect;
        public KaUISprite? SpriteBgNormal;
        public KaUILabel? LabelDeleteTime;
        public KaUILabel? LabelTitle;
        public KaUIButton? ButtonItem;
        private bool _isRead, _isGotRewards;

        public static MailItem Bind(GameObject row)
        {
            var t = row.Transform;
            return new MailItem
            {
                Root = row,
                SpriteMailState = KaUIWidgetContainer.FindWidget<KaUISprite>("MailIconState", t),
                RedPoint = KaUIWidgetContainer.FindWidget<KaUISprite>("RedPoint", t),
                SpriteSelect = KaUIWidgetContainer.FindWidget<KaUISprite>("BgSelect", t),
                SpriteBgNormal = KaUIWidgetContainer.FindWidget<KaUISprite>("BgNormal", t),
                LabelDeleteTime = KaUIWidgetContainer.FindWidget<KaUILabel>("DeleteTime", t),
                LabelTitle = KaUIWidgetContainer.FindWidget<KaUILabel>("Title", t),
                ButtonItem = KaUIWidgetContainer.FindWidget<KaUIButton>("ButtonItem", t),
            };
        }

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

        public void NoRewards() => RedPoint?.Visible = false;

        public void Select(bool selected) => SpriteSelect?.Visible = selected;

        public void UpdateDeleteTime() => LabelDeleteTime?.Text = RuMailDeleteTime.Label(DeleteTime - Framework.KaTime.ServerTime);
    }
}
