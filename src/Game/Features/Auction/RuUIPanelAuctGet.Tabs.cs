using System.Globalization;
using Engine;
using Game.Config;
using Game.Features.Mail;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctGet
{
    /// <summary>
    /// One tab's rows, entries and records, kept in step: entry i, record i and row i belong to one mail. The page
    /// shown lives here; the label only shows it.
    /// </summary>
    public sealed class MailType(KaUIScrollList? scrollList, KaUILabel? pageLabel, KaUIButton? pageUp, KaUIButton? pageDown, bool hasReward)
    {
        public const string RowTemplate = "ItemTemp";
        public readonly KaUIScrollList? _scrollList = scrollList;
        public readonly List<BaseMailItem> _mailList = new();
        public readonly List<PK_SC_ReadMail> mailInfos = new();
        public readonly KaUILabel? _goodsPageLabel = pageLabel;
        public readonly KaUIButton? _goodsPageUpBtn = pageUp, _goodsPageDownBtn = pageDown;
        /// <summary>Mails whose rows went with the money they announced; they stay out until the tab is built again.</summary>
        private readonly HashSet<PK_SC_ReadMail> _dismissed = new(ReferenceEqualityComparer.Instance);

        public bool HasReward { get; } = hasReward;
        public int Page { get; private set; }
        public int RowCount => _scrollList?.GetItemCount() ?? 0;
        public int PageCount => RuAuctMailText.PageCount(RowCount);

        public bool Fits(PK_SC_ReadMail mail) => (mail.AppendixInfoList.Length > 0) == HasReward;

        public bool Holds(PK_SC_ReadMail mail) => _dismissed.Contains(mail) || mailInfos.Contains(mail);

        public void Clear()
        {
            _mailList.Clear();
            mailInfos.Clear();
            _dismissed.Clear();
            _scrollList?.ResetPosition();
            _scrollList?.ClearAllItem();
        }

        /// <summary>The rows go; their mails are not listed again while the panel stays open.</summary>
        public void Dismiss()
        {
            foreach (var mail in mailInfos) _dismissed.Add(mail);
            _mailList.Clear();
            mailInfos.Clear();
            _scrollList?.ClearAllItem();
            ShowPage(0);
        }

        public void RemoveAt(int index)
        {
            _scrollList?.DeleteItemByIndex(index);
            _mailList.RemoveAt(index);
            mailInfos.RemoveAt(index);
        }

        /// <summary>Shows page <paramref name="page"/>, clamped to the pages there are; rows outside it are hidden.</summary>
        public void ShowPage(int page)
        {
            int pages = PageCount;
            Page = pages == 0 ? 0 : Math.Clamp(page, 1, pages);
            int first = (Page - 1) * RuAuctMailText.PerPageCount, end = first + RuAuctMailText.PerPageCount;
            for (int i = 0; i < RowCount; i++) _scrollList?.GetItem(i)?.SetActive(i >= first && i < end);
            _goodsPageLabel?.Text = RuAuctMailText.PageLabel(Page, RowCount);
            _scrollList?.Reposition();
        }

        public bool AnyRowActive()
        {
            for (int i = 0; i < RowCount; i++)
                if (_scrollList?.GetItem(i) is { ActiveSelf: true }) return true;
            return false;
        }

        public int IndexOf(long mailId) => _mailList.FindIndex(item => item.MailGUID == mailId);
    }

    /// <summary>A money tab entry: a notice.</summary>
    public class BaseMailItem : KaUIPart
    {
        [KaWidget("SRDetail")] private KaUILabel? _labelSRDetail;

        public BaseMailItem(long mailId, GameObject row)
        {
            MailGUID = mailId;
            Bind(row.Transform);
        }

        public long MailGUID { get; }
        public KaUILabel? LabelSRDetail => _labelSRDetail;

        public void ShowDetail(string content) => LabelSRDetail?.Text = "[000000]" + RuAuctMailText.ParseMailDetailInfo(content);
    }

    /// <summary>A goods tab entry: the first attachment's cell, name and level, and the deletion countdown.</summary>
    public sealed class MailItem : BaseMailItem
    {
        [KaWidget("BgCheck")] private KaUISprite? _bgCheck;
        [KaWidget("DeleteTime")] private KaUILabel? _deleteTime;
        [KaWidget("ButtonItem")] private KaUIButton? _btnItem;
        [KaWidget("Name")] private KaUILabel? _name;
        [KaWidget("Level")] private KaUILabel? _level;
        [KaWidget("Reward")] private GameObject? _rewardNode;

        public MailItem(PK_SC_ReadMail mail, GameObject row, DateTime deleteTime) : base(mail.MailID, row)
        {
            Name = row.Name;
            HaveReward = mail.AppendixInfoList.Length > 0;
            DeleteTime = deleteTime;
            _rewards = new RuUIItem(_rewardNode, isShowEffect: false);
            btnItem?.UserData = mail.MailID;
            ShowDetail(mail.Content);
            if (HaveReward) ShowAttachment(mail.AppendixInfoList[0]);
        }

        public string Name { get; }
        public bool HaveReward { get; }
        public DateTime DeleteTime { get; }
        public KaUISprite? SpriteBgCheck => _bgCheck;
        public KaUILabel? LabelDeleteTime => _deleteTime;
        public RuUIItem _rewards { get; }
        public KaUIButton? btnItem => _btnItem;
        public KaUILabel? NameLbl => _name;
        public KaUILabel? LevelLbl => _level;

        public void Select(bool selected) => SpriteBgCheck?.Visible = selected;

        public void UpdateDeleteTime() => LabelDeleteTime?.Text = RuAuctMailText.DeleteTimeText(DeleteTime - KaTime.ServerTime);

        private void ShowAttachment(PK_SC_ReadMail.AppendixInfoVo first)
        {
            _rewards.FillData(first.Tableid, first.Num, first.Level, 1, false, false, false);
            var row = RuUITools.Config<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(first.Tableid);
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
    }
}
