/*
 * Supplies the login-screen base with its panel, its sample roles and the wait before the picture
 * is ready. The roles are written into the login data, and the last-played id picks one of them by
 * its role id.
 */
using System.Collections;
using Game.Ui.Login;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;
using Game.Core.Login;

namespace Game.Ui.Demos;

/// <summary>The role list with three fixture heroes, the second one last played and loaded on the stand.</summary>
[RuUIDemo("RoleList", 90)]
public sealed class RuUIDemoRoleList : RuUIDemoLoginScreen
{
    public override string Description => "the role list: three heroes, the last played one on the stand, an empty fourth slot";
    public override string Keys => "a drag turns the hero on the stand";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelPlayerRoleList;

    protected override void Prepare(RuDataLogin login)
    {
        // Clearing first leaves exactly these three roles, even if the login data already held
        // some.
        login.PlayerRoleInfos.Clear();
        login.PlayerRoleInfos.Add(new RoleInfo(101, "Wukong", 1, 32, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        // Peak levels follow the last ordinary level, 500.
        login.PlayerRoleInfos.Add(new RoleInfo(102, "Bull King", 2, 500, 3, 0, 0, 0, 0, 0, 0, 0, 1));
        login.PlayerRoleInfos.Add(new RoleInfo(103, "Bone Lady", 3, 18, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        // Must equal the first argument of one of the roles above; 102 is the second.
        login.LastRoleId = 102;
    }

    protected override IEnumerator Play(KaUIPanel panel)
    {
        // Only a hero that exists and is still unprepared holds this loop; with no hero it ends at
        // once, and just the fixed 30 frames remain.
        var roles = (RuUIPanelPlayerRoleList)panel;
        while (roles.Hero is { IsPrepare: false }) yield return null;
        for (int i = 0; i < 30; i++) yield return null;
    }
}
