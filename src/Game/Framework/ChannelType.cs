namespace Game.Framework;

/// <summary>The distribution channel the installed package belongs to; <see cref="None"/> means no channel SDK.</summary>
public enum ChannelType
{
    None = 0,
    Pelin = 1,
    Mi = 2,
    YSDK = 3,
    MeiZu = 4,
    Qihoo = 5,
    UC = 6,
    HuaWei = 7,
    Vivo = 8,
    Baidu = 9,
    Lenovo = 10,
    Jinli = 11,
    Oppo = 12,
    Downjoy = 13,
    Papa = 14,
    PelinIOS = 15,
    IQiyi = 16,
    M4399 = 17,
    Leshi = 18,
    Coolpad = 19,
    PPTV = 20,
    LinYou = 21,
    Tamsa = 22,
    Google = 23,
    YunWen = 24,
    SanXiang = 25,
    Nubia = 26,
    Samsung = 27,
    BeiKun = 28,
    YouYuanHui = 29,

    /// <summary>The count of channels, not a channel.</summary>
    Max = 30,
}
