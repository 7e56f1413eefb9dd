using System.Globalization;
using Game.Core.Player;
using Game.Core.Login;

namespace Game.Platform;

public sealed partial class PlatformSDK
{
    /// <summary>
    /// One payment order: what the server or the store gave, the channel's extra data read into it, and the role's
    /// values read afresh at each use. <see cref="Sign"/>, <see cref="AccessKey"/> and <see cref="IOSJsonInfo"/> are secrets.
    /// </summary>
    public sealed class PayInfo
    {
        public string OrderId = "";
        public string Attach = "";
        /// <summary>The amount in hundredths of the currency unit.</summary>
        public int Price;
        public string ProductName = "";
        public string ProductDesc = "";
        public string CallBackUrl = "";
        public string Appid = "";
        public string OrderNumber = "";
        public string AccessKey = "";
        public string SubmitTime = "";
        public string Sign = "";
        public string SignType = "";
        /// <summary>The charge id, the Recharge row's id.</summary>
        public string ProductId = "";
        public string IOSJsonInfo = "";
        public int RoleBalance;
        public string Mark = "";
        private RuDataPlayer? _dataPlayer;
        private RuDataLogin? _dataLogin;
        private IRuHeroFamily? _family;
        public string OrderNo = "";
        public string Extension = "";
        public string OrderNoTamsa = "";
        public string ServerNameTamsa = "";
        public string ServerIdTamsa = "";
        public string SanXiangData = "";

        private RuDataPlayer? Player => _dataPlayer ??= KaGameServices.Data<RuDataPlayer>();
        private RuDataLogin? Login => _dataLogin ??= KaGameServices.Data<RuDataLogin>();
        private IRuHeroFamily? Family => _family ??= KaGame.Instance.DataManager?.FirstOf<IRuHeroFamily>();

        public string AppUserName => RoleName;
        public string RoleName => Player?.Name ?? "";
        public string RoleId => (Player?.PlayerGUID ?? 0).ToString(CultureInfo.InvariantCulture);
        public int RoleLevel => Player?.Level ?? 0;
        public string RoleVip => (Player?.VipLevel ?? 0).ToString(CultureInfo.InvariantCulture);
        public string ServerId => (Login?.GetServerId() ?? 0).ToString(CultureInfo.InvariantCulture);
        public string ServerName => Login?.GetServerName() ?? "";
        public string FamilyName => Player?.IsHaveFamily() == true && Family is { } family ? family.FamilyName : RoleReport.None;
        public string GemeMoneyName => RoleReport.DiamondCurrencyName();
        public int ProductCount => 1;
        public int ExchangeRate => 10;

        public static double ExchangeMoney(int price) => price * 0.01;

    }
}
