using Game.Ui.Login;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;

namespace Game.Tests.Login;

public sealed class RoleSlotsTests
{
    private static List<RoleInfo> Roles(int count) =>
        Enumerable.Range(1, count).Select(id => new RoleInfo(id, "R" + id, 1, 10, 0, 0, 0, 0, 0, 0, 0, 0, 1)).ToList();

    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(3, 2, 1, true)]
    [InlineData(3, 99, 0, false)]
    [InlineData(5, 5, 0, false)]
    [InlineData(4, 4, 3, true)]
    public void TheLastRoleIsSelectedAndEmptySlotsCreate(int roles, long lastRoleId, int selected, bool drawn)
    {
        var slots = new RuRoleSlots(Roles(roles), lastRoleId);
        Assert.Equal((selected, drawn), (slots.SelectedIndex, slots.IsSelectionDrawn));
        Assert.Equal(roles == 0, slots.GoesToCreation);
        for (int slot = 0; slot < RuRoleSlots.RoleNum; slot++)
        {
            Assert.Equal(slot >= roles, slots.IsCreateSlot(slot));
            Assert.Equal(slot < roles ? slot + 1 : null, slots.RoleAt(slot)?.RoleID);
        }
        Assert.Null(slots.RoleAt(RuRoleSlots.RoleNum));
    }
}
