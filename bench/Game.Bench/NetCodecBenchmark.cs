using System.IO.Compression;
using BenchmarkDotNet.Attributes;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Bench;

/// <summary>
/// Encode and decode of one frame through the connection's reused buffers, plain and deflated: a 1 KB body of raw
/// bytes (the frame path alone), a 1 KB body of fields (three ints and 18 team members) and a role profile. The
/// floors they are judged against run in the same run: a 1 KB copy (the baseline) and a raw zlib round trip of the
/// same body at the codec's level.
/// </summary>
[MemoryDiagnoser]
public class NetCodecBenchmark
{
    private const int KiloBody = 1024;
    private const int ZLibLevel = 6;

    private sealed class KiloPacket : KaNetPacket
    {
        public static readonly byte[] Payload = CreatePayload();

        public KiloPacket() : base(RuNetMsgType.CS_BagSort) { }

        public override void Serialize(KaWire wire)
        {
            if (wire.IsReading) wire.Skip(KiloBody);
            else wire.Bytes(Payload, KiloBody);
        }

        private static byte[] CreatePayload()
        {
            var random = new Random(3);
            var bytes = new byte[KiloBody];
            for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)(random.Next(3) == 0 ? random.Next(256) : i % 16);
            return bytes;
        }
    }

    private sealed class KiloFieldsPacket : KaNetPacket
    {
        public const int MemberCount = 18;

        public int First;
        public int Second;
        public int Third;
        public PK_SC_GetMemberInfo.MemberInfo[] Members = CreateMembers();

        public KiloFieldsPacket() : base(RuNetMsgType.CS_BagSort) { }

        public override void Serialize(KaWire wire)
        {
            First = wire.Int(First);
            Second = wire.Int(Second);
            Third = wire.Int(Third);
            Members = wire.List(Members);
        }

        private static PK_SC_GetMemberInfo.MemberInfo[] CreateMembers() =>
        [
            .. Enumerable.Range(0, MemberCount).Select(i =>
                new PK_SC_GetMemberInfo.MemberInfo(1000 + i, "Member" + i, (sbyte)(i % 4), 50 + i, i, (sbyte)(i % 10), 90000 + i, 3001, 0, 1)),
        ];
    }

    private sealed class RolePacket : KaNetPacket
    {
        public RuNetstRoleVo Role = new();

        public RolePacket() : base(RuNetMsgType.SC_PlayerInfo) { }

        public override void Serialize(KaWire wire) => Role = wire.Record(Role);
    }

    private static readonly Func<KaNetPacket> NewKilo = KaNetMsgHandler.FactoryOf(typeof(KiloPacket))!;
    private static readonly Func<KaNetPacket> NewKiloFields = KaNetMsgHandler.FactoryOf(typeof(KiloFieldsPacket))!;
    private static readonly Func<KaNetPacket> NewRole = KaNetMsgHandler.FactoryOf(typeof(RolePacket))!;

    private readonly KaByteBuffer _send = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _encodeWork = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _deflateWork = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _inflateWork = new(RuDefine.PackageMaxLen);
    private readonly KaByteBuffer _receive = new(RuDefine.BufferSize);
    private readonly KaByteBuffer _body = new(0);
    private readonly KiloPacket _kilo = new();
    private readonly KiloFieldsPacket _kiloFields = new();
    private readonly RolePacket _role = new();
    private readonly byte[] _copy = new byte[KiloBody];
    private readonly MemoryStream _zlib = new(2 * KiloBody);
    private readonly byte[] _inflated = new byte[KiloBody];

    [Params(false, true)]
    public bool Deflate;

    [GlobalSetup]
    public void Setup()
    {
        KaDebug.ShowConsole = false;
        _role.Role.ReadByte(Filled(RuNetBase.SizeOf<RuNetstRoleVo>()));
    }

    private static KaByteBuffer Filled(int size)
    {
        var buffer = new KaByteBuffer(size);
        buffer.WriteBytes(new byte[size]);
        return buffer;
    }

    private void Encode(KaNetPacket packet, bool scramble)
    {
        _send.Clear();
        packet.SetEncrypt(scramble, Deflate);
        packet.Encode(_send, _encodeWork, _deflateWork);
    }

    /// <summary>Decodes the frame left in the send buffer, as the reader would from its receive buffer, into a new message made as the reader makes it.</summary>
    private KaNetPacket Decode(Func<KaNetPacket> make) => DecodeInto(make());

    private T DecodeInto<T>(T packet) where T : KaNetPacket
    {
        _receive.Clear();
        _receive.WriteBytes(_send.ReadableSpan);
        var header = KaNetFrameHeader.Read(_receive.ReadableSpan);
        _body.View(_receive.Buf, KaNetPacket.PackageHeadSize, KaNetPacket.PackageHeadSize + header.BodySize);
        packet.Decode(header, _body, _inflateWork);
        return packet;
    }

    [Benchmark(Baseline = true)]
    public byte[] CopyKilo()
    {
        KiloPacket.Payload.AsSpan().CopyTo(_copy);
        return _copy;
    }

    [Benchmark]
    public byte[] ZLibRoundTripKilo()
    {
        _zlib.SetLength(0);
        using (var deflater = new ZLibStream(_zlib, new ZLibCompressionOptions { CompressionLevel = ZLibLevel }, leaveOpen: true))
            deflater.Write(KiloPacket.Payload);
        _zlib.Position = 0;
        using var inflater = new ZLibStream(_zlib, CompressionMode.Decompress, leaveOpen: true);
        inflater.ReadExactly(_inflated);
        return _inflated;
    }

    /// <summary>Client to server: scrambled.</summary>
    [Benchmark]
    public void EncodeKilo() => Encode(_kilo, scramble: true);

    /// <summary>Server to client bodies are not scrambled.</summary>
    [Benchmark]
    public KaNetPacket EncodeDecodeKilo()
    {
        Encode(_kilo, scramble: false);
        return Decode(NewKilo);
    }

    /// <summary>As the offline road decodes a pooled message: into one taken from its pool and given back after.</summary>
    [Benchmark]
    public KaNetPacket EncodeDecodeKiloPooled()
    {
        Encode(_kilo, scramble: false);
        var received = DecodeInto(KaPacketPool<KiloPacket>.Rent());
        received.Hold();
        received.Release();
        return received;
    }

    [Benchmark]
    public KaNetPacket EncodeDecodeKiloFields()
    {
        Encode(_kiloFields, scramble: false);
        return Decode(NewKiloFields);
    }

    [Benchmark]
    public void EncodeRole() => Encode(_role, scramble: true);

    [Benchmark]
    public KaNetPacket EncodeDecodeRole()
    {
        Encode(_role, scramble: false);
        return Decode(NewRole);
    }
}
