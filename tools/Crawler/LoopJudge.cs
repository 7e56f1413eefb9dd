using Game.Framework.Net;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// Judges what a press sent against a server that refuses: a refused request is never answered by asking again on
/// the client's own, so no kind goes out more than a press asks (the client's reports on its own clock aside).
/// </summary>
internal static class LoopJudge
{
    public static IReadOnlyList<Finding> Judge(IEnumerable<short> sent, int mostAsks) =>
        [.. sent.Where(static kind => !StandInServer.IsReport(kind)).GroupBy(kind => kind).Where(g => g.Count() > mostAsks)
            .Select(g => new Finding(FailureKind.Loop, $"{(RuNetMsgType)g.Key} sent {g.Count()} times after one press, each refused", ((RuNetMsgType)g.Key).ToString()))];
}
