using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Game.Generators;

/// <summary>Writes the <c>Serialize</c> of one marked record: the base's fields where they go, then one line per wire member.</summary>
internal static class WireRecordWriter
{
    private const string Attributes = "Game.Framework.Net.";
    private static readonly string[] FieldlessBases = ["Game.Framework.Net.KaNetPacket", "Game.Framework.Net.Records.RuNetBase"];

    public static WireRecordOutput Write(INamedTypeSymbol record, AttributeData marker)
    {
        string hintName = record.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat).Replace("global::", "").Replace('<', '[').Replace('>', ']') + ".g.cs";
        var problems = ImmutableArray.CreateBuilder<Diagnostic>();
        for (var type = record; type is not null; type = type.ContainingType)
        {
            if (!IsPartial(type))
            {
                problems.Add(Diagnostic.Create(WireProblems.NotPartial, type.Locations.FirstOrDefault(), type.Name));
                return new WireRecordOutput(hintName, null, problems.ToImmutable());
            }
        }

        var lines = new List<string>();
        bool baseLast = Flag(marker, "BaseLast");
        bool hasBase = record.BaseType is { } baseType && !FieldlessBases.Contains(baseType.ToDisplayString());
        if (hasBase && !baseLast) lines.Add("base.Serialize(wire);");

        var members = WireMembers(record).ToList();
        var lengths = new Dictionary<string, string>();
        foreach (var member in members)
        {
            if (Attribute(member, "KaWireLengthOfAttribute") is { } lengthOf && lengthOf.ConstructorArguments[0].Value is string list)
            {
                if (members.Any(m => m.Name == list && m.Name != member.Name)) lengths[list] = member.Name;
                else problems.Add(Diagnostic.Create(WireProblems.UnknownList, member.Locations.FirstOrDefault(), member.Name, list));
            }
        }

        foreach (var member in members)
        {
            if (lengths.ContainsValue(member.Name)) continue;
            var call = WireCall.For(member, MemberType(member), problems);
            if (call is null) continue;
            lines.Add(call);
            if (lengths.TryGetValue(member.Name, out var length))
                lines.Add($"{length} = {member.Name}.{(MemberType(member) is IArrayTypeSymbol ? "Length" : "Count")};");
        }
        if (hasBase && baseLast) lines.Add("base.Serialize(wire);");

        if (problems.Count > 0) return new WireRecordOutput(hintName, null, problems.ToImmutable());
        var filled = Flag(marker, "Constructor") ? members.Where(m => !lengths.ContainsValue(m.Name)).ToList() : null;
        return new WireRecordOutput(hintName, Source(record, lines, filled), problems.ToImmutable());
    }

    private static readonly SymbolDisplayFormat ParameterType =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private static bool Flag(AttributeData marker, string name) => marker.NamedArguments.Any(a => a.Key == name && a.Value.Value is true);

    private static string ParameterName(ISymbol member)
    {
        string name = char.ToLowerInvariant(member.Name[0]) + member.Name.Substring(1);
        return SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None && SyntaxFacts.GetContextualKeywordKind(name) == SyntaxKind.None ? name : "@" + name;
    }

    private static void WriteConstructor(StringBuilder text, string indent, INamedTypeSymbol record, List<ISymbol> members)
    {
        var parameters = members.Select(m => MemberType(m).ToDisplayString(ParameterType) + " " + ParameterName(m));
        text.Append(indent).Append("public ").Append(record.Name).Append('(').Append(string.Join(", ", parameters)).AppendLine(")");
        text.Append(indent).AppendLine("{");
        foreach (var member in members) text.Append(indent).Append("    this.").Append(member.Name).Append(" = ").Append(ParameterName(member)).AppendLine(";");
        text.Append(indent).AppendLine("}");
        text.AppendLine();
    }

    /// <summary>The record's own fields and properties that go on the wire, in the order they are declared.</summary>
    private static IEnumerable<ISymbol> WireMembers(INamedTypeSymbol record)
    {
        var stored = new HashSet<ISymbol>(
            record.GetMembers().OfType<IFieldSymbol>().Select(f => f.AssociatedSymbol).Where(p => p is not null)!,
            SymbolEqualityComparer.Default);
        return record.GetMembers()
            .Where(m => IsWireMember(m, stored))
            .OrderBy(m => m.Locations[0].SourceTree?.FilePath, System.StringComparer.Ordinal)
            .ThenBy(m => m.Locations[0].SourceSpan.Start);
    }

    /// <summary>
    /// Settable fields and auto-properties; a property with bodies only passes a value through, and a get-only list
    /// is on the wire when it has a count, since the body fills it in place.
    /// </summary>
    private static bool IsWireMember(ISymbol member, HashSet<ISymbol> autoProperties)
    {
        if (member.IsStatic || member.IsImplicitlyDeclared || Attribute(member, "KaWireSkipAttribute") is not null) return false;
        return member switch
        {
            IFieldSymbol field => !field.IsConst && !field.IsReadOnly,
            IPropertySymbol property => autoProperties.Contains(property)
                && (property.SetMethod is { IsInitOnly: false } || Attribute(member, "KaWireCountAttribute") is not null),
            _ => false,
        };
    }

    public static ITypeSymbol MemberType(ISymbol member) => member is IFieldSymbol field ? field.Type : ((IPropertySymbol)member).Type;

    public static AttributeData? Attribute(ISymbol member, string name) =>
        member.GetAttributes().FirstOrDefault(a => a.AttributeClass?.ToDisplayString() == Attributes + name);

    private static bool IsPartial(INamedTypeSymbol type) =>
        type.DeclaringSyntaxReferences.Any(r => r.GetSyntax() is TypeDeclarationSyntax declaration
            && declaration.Modifiers.Any(m => m.IsKind(SyntaxKind.PartialKeyword)));

    private static string Source(INamedTypeSymbol record, List<string> lines, List<ISymbol>? filled)
    {
        var containers = new List<INamedTypeSymbol>();
        for (var type = record; type is not null; type = type.ContainingType) containers.Insert(0, type);

        var text = new StringBuilder();
        text.AppendLine("// <auto-generated/>");
        text.AppendLine("#nullable enable");
        text.AppendLine();
        if (!record.ContainingNamespace.IsGlobalNamespace)
        {
            text.Append("namespace ").Append(record.ContainingNamespace.ToDisplayString()).AppendLine(";");
            text.AppendLine();
        }
        string indent = "";
        foreach (var type in containers)
        {
            text.Append(indent).Append("partial class ").Append(type.Name);
            if (type.TypeParameters.Length > 0) text.Append('<').Append(string.Join(", ", type.TypeParameters.Select(t => t.Name))).Append('>');
            text.AppendLine();
            text.Append(indent).AppendLine("{");
            indent += "    ";
        }
        if (filled is not null) WriteConstructor(text, indent, record, filled);
        text.Append(indent).AppendLine("public override void Serialize(global::Game.Framework.Net.KaWire wire)");
        text.Append(indent).AppendLine("{");
        foreach (var line in lines) text.Append(indent).Append("    ").AppendLine(line);
        text.Append(indent).AppendLine("}");
        while (indent.Length > 0)
        {
            indent = indent.Substring(4);
            text.Append(indent).AppendLine("}");
        }
        return text.ToString();
    }
}
