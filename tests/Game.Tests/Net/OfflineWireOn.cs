using System.Runtime.CompilerServices;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>Every test run carries the offline battles' messages through the codec, as the developer switch does.</summary>
internal static class OfflineWireOn
{
    [ModuleInitializer]
    internal static void Apply() => KaOfflineWire.Always = true;
}
