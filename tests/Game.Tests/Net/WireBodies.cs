using System.Reflection;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Net;

/// <summary>The client's message and record types, and bodies of them filled so that every field tells itself apart.</summary>
internal static class WireBodies
{
    private static readonly Assembly Client = typeof(KaNetPacket).Assembly;

    /// <summary>Every message and record type of the client that a test can make empty, by full name.</summary>
    public static IEnumerable<Type> All() => Client.GetTypes().Where(IsBody).OrderBy(t => t.FullName, StringComparer.Ordinal);

    /// <summary>A new body of <paramref name="type"/> whose fields tell each other apart, within what the body allows.</summary>
    public static object Filled(Type type)
    {
        var filled = Activator.CreateInstance(type)!;
        new BodyFiller().Fill(filled, 0);
        if (Constrained.TryGetValue(type, out var constrain)) constrain(filled);
        return filled;
    }

    /// <summary>Messages the in-process room hands over unencoded: they are only ever read.</summary>
    private static readonly Type[] ReadOnly = [typeof(PK_BC_BattleDataOfPass), typeof(PK_BC_BattleDataOfRate)];

    /// <summary>Fields whose values the body constrains: packed flags, inner messages and the lengths that frame them.</summary>
    private static readonly Dictionary<Type, Action<object>> Constrained = new()
    {
        [typeof(PK_BC_CharStepMove)] = body => { var m = (PK_BC_CharStepMove)body; m.PositionType = 4; m.PositionState = 2; },
        [typeof(PK_CG_Data2GameServer)] = body => { var m = (PK_CG_Data2GameServer)body; m.Msg = Filled(new PK_SC_ShowTitleSync()); m.PackageID = m.Msg.MsgType; },
        [typeof(PK_CG_ForwardMsgToBS)] = body => ((PK_CG_ForwardMsgToBS)body).Msg = Filled(new PK_CB_PlayerRotate()),
        [typeof(PK_GC_ForwardMsgFromBS)] = body => Set(body, nameof(PK_GC_ForwardMsgFromBS.Msg), Filled(new PK_BC_SkillCD())),
        [typeof(PK_GC_Data2Client)] = body => Set(body, nameof(PK_GC_Data2Client.ForwardMsgLen), 3),
    };

    private static T Filled<T>(T body) where T : notnull
    {
        new BodyFiller().Fill(body, 0);
        return body;
    }

    private static void Set(object body, string property, object value) => body.GetType().GetProperty(property)!.SetValue(body, value);

    private static bool IsBody(Type type) =>
        !ReadOnly.Contains(type) && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor(Type.EmptyTypes) is not null
        && (typeof(KaNetPacket).IsAssignableFrom(type) || typeof(RuNetBase).IsAssignableFrom(type));

    public static void Serialize(object body, KaWire wire)
    {
        if (body is KaNetPacket packet) packet.Serialize(wire);
        else ((RuNetBase)body).Serialize(wire);
    }
}
