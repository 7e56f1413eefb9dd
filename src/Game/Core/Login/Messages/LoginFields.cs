namespace Game.Core.Login.Messages;

/// <summary>The widths of the text fields that the login messages share.</summary>
public static class LoginFields
{
    public const int AccountBytes = 65;
    public const int PasswardBytes = 33;
    public const int IDFABytes = 65;
    public const int SNBytes = 40;
    public const int MACBytes = 64;
    public const int IMEIBytes = 64;
    public const int VersionBytes = 32;
    public const int DataBytes = 1024;
    public const int RoleNameBytes = RuDefine.MaxRoleNameLen;
    public const int EquipPartCount = RuDefine.EquipPartMax;
}
