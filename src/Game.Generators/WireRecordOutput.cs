using System.Collections.Immutable;
using Microsoft.CodeAnalysis;

namespace Game.Generators;

/// <summary>The source written for one record, or the problems that kept it from being written.</summary>
internal sealed class WireRecordOutput
{
    public WireRecordOutput(string hintName, string? source, ImmutableArray<Diagnostic> problems)
    {
        HintName = hintName;
        Source = source;
        Problems = problems;
    }

    public string HintName { get; }
    public string? Source { get; }
    public ImmutableArray<Diagnostic> Problems { get; }
}
