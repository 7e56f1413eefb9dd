using System.Runtime.CompilerServices;

namespace Game.Tests.Net;

/// <summary>
/// Tests that wait on the network block a pool thread each while the sockets they wait for finish their connects
/// and reads on pool threads too; with only as many threads as cores, a busy run starves those completions and the
/// waits time out. Enough threads from the start keep the completions running.
/// </summary>
internal static class ThreadPoolHeadroom
{
    [ModuleInitializer]
    internal static void Apply()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        int wanted = Environment.ProcessorCount * 8;
        ThreadPool.SetMinThreads(Math.Max(workers, wanted), Math.Max(completions, wanted));
    }
}
