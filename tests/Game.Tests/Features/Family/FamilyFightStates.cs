using Game.Features.Family;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>Gives a family fight module the state record a server would send.</summary>
internal static class FamilyFightStates
{
    /// <summary>A successful state record of that state, without rewards.</summary>
    public static byte[] StateBody(int state) =>
        Body(b => { b.WriteShort(10001); b.WriteShort((short)state); b.WriteBytes(new byte[4 + 31 + 2 + 16 + 36]); b.WriteInt(0); });

    public static RuDataFamilyFight InState(this RuDataFamilyFight fight, int state)
    {
        var msg = new PK_SC_ReqFamilyFightState();
        msg.ReadByte(BufferOf(StateBody(state)));
        fight.OnDataReceive(msg);
        return fight;
    }
}
