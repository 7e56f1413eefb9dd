using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Generators;

/// <summary>
/// Writes <c>Serialize</c> for every partial record or message marked <c>[KaWireRecord]</c>: its wire members in
/// declaration order, each member's type choosing the <c>KaWire</c> call, so a record names its fields once.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class KaWireRecordGenerator : IIncrementalGenerator
{
    private const string RecordAttribute = "Game.Framework.Net.KaWireRecordAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var records = context.SyntaxProvider.ForAttributeWithMetadataName(
            RecordAttribute,
            static (node, _) => node is ClassDeclarationSyntax,
            static (attributeContext, _) => WireRecordWriter.Write((INamedTypeSymbol)attributeContext.TargetSymbol, attributeContext.Attributes[0]));
        context.RegisterSourceOutput(records, static (output, record) =>
        {
            foreach (var problem in record.Problems) output.ReportDiagnostic(problem);
            if (record.Source is not null) output.AddSource(record.HintName, record.Source);
        });
    }
}
