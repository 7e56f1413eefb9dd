namespace Game.Framework;

/// <summary>Which server station (server and notice lists) the client uses.</summary>
public enum RuServerStationType
{
    None = 0,
    AndroidAll = 1,
    Tencent = 2,
    PnIOS = 3,
    Beta = 4,
    Business = 5,
    WebTest1 = 11,
    WebTest2 = 12,
    WebTest3 = 13,
    WebTest4 = 14,
    WebTest5 = 15,
    WebTest6 = 16,
    WebTest7 = 17,
    WebTest8 = 18,
    WebTest9 = 19,
    AndroidTest = 101,
    IOSTest = 102,
    AutoChannel = 9999,
}
