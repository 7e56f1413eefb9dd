using System.Collections;
using System.Numerics;
using System.Reflection;
using Game.Features.Dungeon;
using Game.Core.Town;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Net;

/// <summary>
/// Every message and record of the client, filled with values that tell its fields apart, must write, read and
/// write again to the same bytes and read exactly to the end of its body: a field read into nothing, read in another
/// width or order than written, or a list read short shows up as a different second writing.
/// </summary>
public sealed class BodyRoundTripTests
{
    private static readonly Assembly Client = typeof(KaNetPacket).Assembly;

    public static TheoryData<Type> Bodies()
    {
        var data = new TheoryData<Type>();
        foreach (var type in Client.GetTypes().Where(IsBody).OrderBy(t => t.FullName, StringComparer.Ordinal)) data.Add(type);
        return data;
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
        new Filler().Fill(body, 0);
        return body;
    }

    private static void Set(object body, string property, object value) => body.GetType().GetProperty(property)!.SetValue(body, value);

    private static bool IsBody(Type type) =>
        !ReadOnly.Contains(type) && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor(Type.EmptyTypes) is not null
        && (typeof(KaNetPacket).IsAssignableFrom(type) || typeof(RuNetBase).IsAssignableFrom(type));

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_filled_body_writes_reads_and_writes_again_to_the_same_bytes(Type type)
    {
        var filled = Activator.CreateInstance(type)!;
        new Filler().Fill(filled, 0);
        if (Constrained.TryGetValue(type, out var constrain)) constrain(filled);
        var first = NetBytes.Body(buffer => Serialize(filled, KaWire.Writer(buffer)));

        var read = Activator.CreateInstance(type)!;
        var input = NetBytes.BufferOf(first);
        Serialize(read, KaWire.Reader(input));

        Assert.Equal(0, input.ReadableBytes);
        Assert.Equal(NetBytes.ToHex(first), NetBytes.ToHex(NetBytes.Body(buffer => Serialize(read, KaWire.Writer(buffer)))));
    }

    [Theory]
    [InlineData(typeof(PK_SC_ShowTitleSync), 14)]
    [InlineData(typeof(PK_SC_TeamIdInfoSync), 14)]
    [InlineData(typeof(PK_SC_PlayEmoticon), 12)]
    [InlineData(typeof(PK_SC_SyncAllianceInfo), 25)]
    [InlineData(typeof(PK_SC_FamilyInfoSync), 45)]
    [InlineData(typeof(PK_SC_PvpBattleResult), 9)]
    public void Sync_bodies_have_their_wire_sizes(Type type, int size) =>
        Assert.Equal(size, NetBytes.Body(buffer => Serialize(Activator.CreateInstance(type)!, KaWire.Writer(buffer))).Length);

    [Fact]
    public void The_pvp_result_reads_its_battle_kind_before_the_escape_flag_and_the_list()
    {
        var input = NetBytes.BufferOf(NetBytes.Hex("1127 01 05 01 00000000"));
        var result = new PK_SC_PvpBattleResult();
        result.ReadByte(input);
        Assert.Equal((1, 5, 1, 0), (result.BattleResult, result.BattleType, result.IsEnemyEscaped, result.PlayerInfoList.Length));
        Assert.Equal(0, input.ReadableBytes);
    }

    private static void Serialize(object body, KaWire wire)
    {
        if (body is KaNetPacket packet) packet.Serialize(wire);
        else ((RuNetBase)body).Serialize(wire);
    }

    /// <summary>Gives every field a value of its own: negative signed numbers, unsigned ones with the high bit, 64-bit ones past 32 bits, two items per list.</summary>
    private sealed class Filler
    {
        private const int ItemsPerList = 2;
        private const int MaxDepth = 6;
        private int _next = 1;

        public void Fill(object target, int depth)
        {
            if (depth > MaxDepth) return;
            for (var type = target.GetType(); type is not null && type != typeof(KaNetPacket) && type != typeof(object); type = type.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var field in type.GetFields(Declared).Where(f => f.IsPublic && !f.IsInitOnly))
                    field.SetValue(target, ValueFor(field.FieldType, field.GetValue(target), depth));
                foreach (var property in type.GetProperties(Declared).Where(p => p.GetMethod?.IsPublic == true && p.GetIndexParameters().Length == 0))
                {
                    var held = property.GetValue(target);
                    var value = ValueFor(property.PropertyType, held, depth);
                    if (property.SetMethod is { } set) set.Invoke(target, [value]);
                }
            }
        }

        /// <summary>The value to hold; a list, array or record already held is filled in place and handed back.</summary>
        private object? ValueFor(Type type, object? held, int depth)
        {
            int k = _next++;
            if (type.IsEnum) return held;
            if (type == typeof(bool)) return true;
            if (type == typeof(sbyte)) return (sbyte)-(k % 100 + 1);
            if (type == typeof(byte)) return (byte)(0x80 | (k & 0x7f));
            if (type == typeof(short)) return (short)-(1000 + k);
            if (type == typeof(ushort)) return (ushort)(0x8000 + k);
            if (type == typeof(int)) return -(100_000 + k);
            if (type == typeof(uint)) return 0x8000_0000u + (uint)k;
            if (type == typeof(long)) return (k % 2 == 0 ? 1 : -1) * (0x3_0000_0000L + k);
            if (type == typeof(ulong)) return 0x8000_0000_0000_0000ul + (ulong)k;
            if (type == typeof(float)) return k + 0.5f;
            if (type == typeof(double)) return k + 0.25;
            if (type == typeof(string)) return $"t{k}";
            if (type == typeof(Vector3)) return new Vector3(k, -k, k + 0.5f);
            if (type == typeof(int[])) return held is int[] { Length: > 0 } ints ? Numbered(ints) : Numbered(new int[ItemsPerList]);
            if (type.IsArray && typeof(RuNetBase).IsAssignableFrom(type.GetElementType()))
                return FillItems(held is Array { Length: > 0 } items ? items : Array.CreateInstance(type.GetElementType()!, ItemsPerList), depth);
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && held is IList list)
            {
                var item = type.GetGenericArguments()[0];
                for (int i = 0; i < ItemsPerList; i++) list.Add(item == typeof(Vector3) ? new Vector3(k, i, -k) : NewFilled(item, depth));
                return list;
            }
            if (typeof(RuNetBase).IsAssignableFrom(type) && !type.IsAbstract)
            {
                var record = held ?? Activator.CreateInstance(type)!;
                Fill(record, depth + 1);
                return record;
            }
            return held;
        }

        private int[] Numbered(int[] ints)
        {
            for (int i = 0; i < ints.Length; i++) ints[i] = -(200_000 + _next++);
            return ints;
        }

        private Array FillItems(Array items, int depth)
        {
            for (int i = 0; i < items.Length; i++)
            {
                var item = items.GetValue(i) ?? Activator.CreateInstance(items.GetType().GetElementType()!)!;
                Fill(item, depth + 1);
                items.SetValue(item, i);
            }
            return items;
        }

        private object NewFilled(Type type, int depth)
        {
            var item = Activator.CreateInstance(type)!;
            Fill(item, depth + 1);
            return item;
        }
    }
}
