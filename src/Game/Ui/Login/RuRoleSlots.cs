using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;

namespace Game.Ui.Login;

/// <summary>
/// The role list's four slots: slot i shows role i, the slots after the last role offer creation, roles beyond
/// the fourth are not shown. The role with the last role id is selected; without one slot 0 is, undrawn.
/// </summary>
public sealed class RuRoleSlots
{
    public const int RoleNum = 4;

    private readonly RoleInfo?[] _slots = new RoleInfo?[RoleNum];

    public RuRoleSlots(IReadOnlyList<RoleInfo> roles, long lastRoleId)
    {
        RoleCount = Math.Min(roles.Count, RoleNum);
        for (int i = 0; i < RoleCount; i++)
        {
            _slots[i] = roles[i];
            if (roles[i].RoleID != lastRoleId) continue;
            SelectedIndex = i;
            IsSelectionDrawn = true;
        }
    }

    public int RoleCount { get; }
    public int SelectedIndex { get; }
    public bool IsSelectionDrawn { get; }

    /// <summary>True when the list is empty, so the screen goes straight to hero creation.</summary>
    public bool GoesToCreation => RoleCount == 0;

    public RoleInfo? RoleAt(int slot) => slot is >= 0 and < RoleNum ? _slots[slot] : null;

    /// <summary>A slot without a role shows "DontHave" and opens hero creation.</summary>
    public bool IsCreateSlot(int slot) => slot >= RoleCount;
}
