using System.Globalization;
using Game.Core.Bag;
using Game.Features.Mail;
using Game.Ui.Items;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctGet
{
    /// <summary>
    /// One tab's mails and the page of rows showing them: entry i of the list is record i. The page shown lives in
    /// the list; the label only shows it.
    /// </summary>
    public sealed class MailType(KaUIList<BaseMailItem>? rows, KaUILabel? pageLabel, bool hasReward)
    {
        public const string RowTemplate = "ItemTemp";
        public readonly List<PK_SC_ReadMail> mailInfos = new();
        private readonly KaUIList<BaseMailItem>? _rows = rows;
        private readonly KaUILabel? _pageLabel = pageLabel;
        /// <summary>Mails whose rows went with the money they announced; they stay out until the tab is built again.</summary>
        private readonly HashSet<PK_SC_ReadMail> _dismissed = new(ReferenceEqualityComparer.Instance);
        private Action<BaseMailItem, PK_SC_ReadMail> _fill = (row, mail) => row.Show(mail);

        public bool HasReward { get; } = hasReward;
        public int MailCount => mailInfos.Count;
        /// <summary>The rows of the page shown.</summary>
        public IReadOnlyList<BaseMailItem> Rows => _rows?.Shown ?? [];
        /// <summary>Whether the tab has its list of rows.</summary>
        public bool HasList => _rows is not null;

        public void ScrollToStart() => _rows?.ScrollToStart();
        /// <summary>The page shown, from 1; 0 while the tab is empty.</summary>
        public int Page => MailCount == 0 ? 0 : (_rows?.Page ?? 0) + 1;
        public int PageCount => RuAuctMailText.PageCount(MailCount);

        /// <summary>Each row shown is filled with <see cref="BaseMailItem.Show"/>, then handed to <paramref name="shown"/>.</summary>
        public void OnRowShown(Action<BaseMailItem> shown) => _fill = (row, mail) =>
        {
            row.Show(mail);
            shown(row);
        };

        public bool Fits(PK_SC_ReadMail mail) => (mail.AppendixInfoList.Length > 0) == HasReward;

        public bool Holds(PK_SC_ReadMail mail) => _dismissed.Contains(mail) || mailInfos.Contains(mail);

        public void Clear()
        {
            mailInfos.Clear();
            _dismissed.Clear();
            ScrollToStart();
        }

        /// <summary>The rows go; their mails are not listed again while the panel stays open.</summary>
        public void Dismiss()
        {
            foreach (var mail in mailInfos) _dismissed.Add(mail);
            mailInfos.Clear();
            ShowPage(0);
        }

        public void RemoveAt(int index) => mailInfos.RemoveAt(index);

        /// <summary>Shows page <paramref name="page"/> (from 0), clamped to the pages there are.</summary>
        public void ShowPage(int page)
        {
            if (_rows is not { } rows) return;
            rows.PerPage = RuAuctMailText.PerPageCount;
            rows.Show(mailInfos, _fill);
            rows.ShowPage(page);
            _pageLabel?.Text = RuAuctMailText.PageLabel(Page, MailCount);
        }

        /// <summary>The page holding entry <paramref name="index"/>.</summary>
        public void ShowEntry(int index) => ShowPage(index / RuAuctMailText.PerPageCount);

        public bool AnyRowActive() => Rows.Count > 0;

        public int IndexOf(long mailId) => mailInfos.FindIndex(mail => mail.MailID == mailId);

        public long MailIdAt(int index) => mailInfos[index].MailID;
    }

    /// <summary>A money tab row: a notice. The row's node takes the mail's id as its name.</summary>
    public class BaseMailItem : KaUIRow
    {
        [field: KaWidget("SRDetail")] public KaUILabel? LabelSRDetail { get; }

        public long MailGUID { get; private set; }

        public virtual void Show(PK_SC_ReadMail mail)
        {
            MailGUID = mail.MailID;
            Node.Name = mail.MailID.ToString(CultureInfo.InvariantCulture);
            ShowDetail(mail.Content);
        }

        public void ShowDetail(string content) => LabelSRDetail?.Text = "[000000]" + RuAuctMailText.ParseMailDetailInfo(content);
    }

    /// <summary>A goods tab row: the first attachment's cell, name and level, and the deletion countdown.</summary>
    public sealed class MailItem : BaseMailItem
    {
        [field: KaWidget("BgCheck")] public KaUISprite? SpriteBgCheck { get; }
        [field: KaWidget("DeleteTime")] public KaUILabel? LabelDeleteTime { get; }
        [field: KaWidget("ButtonItem")] public KaUIButton? btnItem { get; }
        [KaWidget("Name")] private KaUILabel? _name;
        [field: KaWidget("Level")] public KaUILabel? LevelLbl { get; }
        [KaWidget("Reward")] private GameObject? _rewardNode;
        private RuUIItem? _rewards;

        public bool HaveReward { get; private set; }
        public DateTime DeleteTime { get; private set; }
        public KaUILabel? NameLbl => _name;

        protected override KaUIEventWidget? ClickTarget => btnItem;

        protected override void OnBound()
        {
            _rewards = new RuUIItem(_rewardNode, isShowEffect: false);
            _rewards.RegisterClick(OnItemClick);
        }

        public override void Show(PK_SC_ReadMail mail)
        {
            base.Show(mail);
            HaveReward = mail.AppendixInfoList.Length > 0;
            DeleteTime = RuAuctMailText.DeleteTime(mail.SendTime, RuCfgConst.GetConstValue(RuConstsType.MailExpire));
            btnItem?.UserData = mail.MailID;
            if (HaveReward) ShowAttachment(mail.AppendixInfoList[0]);
            UpdateDeleteTime();
        }

        public void Select(bool selected) => SpriteBgCheck?.Visible = selected;

        public void UpdateDeleteTime() => LabelDeleteTime?.Text = RuAuctMailText.DeleteTimeText(DeleteTime - KaTime.ServerTime);

        private void ShowAttachment(PK_SC_ReadMail.AppendixInfoVo first)
        {
            _rewards?.FillData(first.Tableid, first.Num, first.Level, 1, false, false, false);
            var row = Table<RuCfgItem>()?.TryGetTab(first.Tableid);
            if (row is null)
            {
                KaDebug.LogError("Auction mail {0}: item {1} has no item row", MailGUID, first.Tableid);
                NameLbl?.Text = "";
                LevelLbl?.Visible = false;
                return;
            }
            NameLbl?.Text = RuUITools.GetColorString(row.Name ?? "", row.ItemQualityV, false);
            LevelLbl?.Visible = row.ItemTypeV == RuItemSpecies.Equip;
            LevelLbl?.Text = first.Level.ToString(CultureInfo.InvariantCulture);
        }

        private static void OnItemClick(object widget)
        {
            if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
            DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
            {
                ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
            });
        }
    }
}
