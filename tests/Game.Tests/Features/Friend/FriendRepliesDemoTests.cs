/*
 * Checks that the warning line the FriendReplies UI demo declares as expected is the only warning
 * logged when an alliance auto-fill reply is processed with the not-enough-diamonds code, and that
 * RuUIDemoRun announces that same line in fixed wording.
 */
using Game.Features.Alliance;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Friend;

public sealed class FriendRepliesDemoTests
{
    [Fact]
    public void The_declared_deliberate_line_is_the_warning_the_scripted_refusal_logs()
    {
        using var f = new TipsFixture();
        Read<PK_SC_AllianceAutoFillClose>(Body(b => b.WriteShort((short)RuPKResultCode.ReturnCode_DiamondNotEnough))).ProcessMsg();
        var declared = RuUIDemoRegistry.Find("FriendReplies")!.ExpectedLogLine;
        Assert.Equal([declared], f.Log.Lines.Where(l => l.Level == Engine.LogLevel.Warning).Select(l => l.Text));
        Assert.Equal("UI demo FriendReplies logs on purpose: " + declared, RuUIDemoRun.ExpectsLine("FriendReplies", declared!));
    }
}
