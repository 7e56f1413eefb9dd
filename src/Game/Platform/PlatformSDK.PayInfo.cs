using System.Globalization;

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
        private IPlatformPlayer? _dataPlayer;
        private IPlatformLogin? _dataLogin;
        public string OrderNo = "";
        public string Extension = "";
        public string OrderNoTamsa = "";
        public string ServerNameTamsa = "";
        public string ServerIdTamsa = "";
        public string SanXiangData = "";

        private IPlatformPlayer? Player => _dataPlayer ??= KaGame.Instance.DataManager?.FirstOf<IPlatformPlayer>();
        private IPlatformLogin? Login => _dataLogin ??= KaGame.Instance.DataManager?.FirstOf<IPlatformLogin>();

        public string AppUserName => RoleName;
        public string RoleName => Player?.RoleName ?? "";
        public string RoleId => (Player?.RoleGuid ?? 0).ToString(CultureInfo.InvariantCulture);
        public int RoleLevel => Player?.RoleLevel ?? 0;
        public string RoleVip => (Player?.RoleVip ?? 0).ToString(CultureInfo.InvariantCulture);
        public string ServerId => (Login?.ServerId ?? 0).ToString(CultureInfo.InvariantCulture);
        public string ServerName => Login?.ServerName ?? "";
        public string FamilyName => Player?.FamilyName ?? RoleReport.None;
        public string GemeMoneyName => Player?.DiamondName ?? RoleReport.None;
        public int ProductCount => 1;
        public int ExchangeRate => 10;

        public static double ExchangeMoney(int price) => price * 0.01;

    }
}
