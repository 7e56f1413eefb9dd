namespace Game.Core.Player;

public sealed partial class RuDataPlayer
{
    // A family rename is the family module's to apply.
    private void OnChangeName(PK_SC_ChangeName reply)
    {
        if ((RuUIPanelChangeName.ChangeNameType)reply.NameType != RuUIPanelChangeName.ChangeNameType.Role) return;
        Name = reply.RoleName;
        SendDataEvent(new EventChangeNameSuccess());
        RuUITools.ShowHintTipsByKey("UIChangeName_RoleSuccess");
    }
}
