/*
 * Turns one member of a marked record into the statement that WireRecordWriter puts in the
 * generated Serialize. The type is tried against a fixed order of cases: string, enum, single
 * value, array, list, then nested record. The first case that matches decides, and it either
 * returns the line or adds a diagnostic and returns null. The writer skips a null and goes on to
 * the next member, then withholds the source if any problem was added, so one build reports the
 * faults of all members.
 */
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Game.Generators;

/// <summary>The one line that reads or writes a member: the member's type picks the <c>KaWire</c> call, its attributes the width, count and wire type.</summary>
internal static class WireCall
{
    private const string RecordBase = "Game.Framework.Net.Records.RuNetBase";

    /// <summary>
    /// A null result must always come with an added problem; without one the member would silently
    /// drop out of the record's wire form.
    /// </summary>
    public static string? For(ISymbol member, ITypeSymbol type, ImmutableArray<Diagnostic>.Builder problems)
    {
        string name = member.Name;
        var wire = WireRecordWriter.Attribute(member, "KaWireAttribute");
        // An argument left out of the attribute yields a null value here, the same as having no
        // attribute.
        var asType = wire?.NamedArguments.FirstOrDefault(a => a.Key == "As").Value.Value as ITypeSymbol;
        int? width = wire?.NamedArguments.FirstOrDefault(a => a.Key == "Width").Value.Value as int?;
        string? count = Count(member);

        if (type.SpecialType == SpecialType.System_String)
        {
            if (width is null) return Missing(member, "[KaWire(Width = ...)]", problems);
            return $"{name} = wire.String({name}, {width});";
        }
        if (type is INamedTypeSymbol { TypeKind: TypeKind.Enum, EnumUnderlyingType: { } underlying })
        {
            // An enum travels as its underlying type unless As names another. A byte enum State
            // gives wire.Byte((byte)State), cast back to the enum; an underlying type with no
            // call, such as uint, is refused unless As supplies one that has.
            var sent = asType ?? underlying;
            if (Call(sent) is not { } call) return Unsupported(member, type, problems);
            return $"{name} = ({Display(type)})wire.{call}(({Keyword(sent)}){name});";
        }
        if (Call(type) is { } own)
        {
            if (asType is null) return $"{name} = wire.{own}({name});";
            if (Call(asType) is not { } narrow) return Unsupported(member, type, problems);
            // The int calls of the narrow widths take and give an int: no casts.
            if (type.SpecialType == SpecialType.System_Int32 && asType.SpecialType is SpecialType.System_Byte or SpecialType.System_SByte or SpecialType.System_Int16)
                return $"{name} = wire.{narrow}({name});";
            // Other pairs need both casts: a long Id sent As int becomes Id =
            // (long)wire.Int((int)Id);.
            return $"{name} = ({Keyword(type)})wire.{narrow}(({Keyword(asType)}){name});";
        }
        if (type is IArrayTypeSymbol array)
        {
            var item = array.ElementType;
            if (item.SpecialType is SpecialType.System_Int32 or SpecialType.System_Byte)
            {
                if (count is null) return Missing(member, "[KaWireCount(...)]", problems);
                return $"{name} = wire.{(item.SpecialType == SpecialType.System_Int32 ? "Ints" : "Bytes")}({name}, {count});";
            }
            if (!IsRecord(item)) return Unsupported(member, type, problems);
            // Only record arrays may go without a count, and its presence picks a different call,
            // so adding or removing the attribute changes the code written for the member.
            return count is null ? $"{name} = wire.List({name});" : $"{name} = wire.Records({name}, {count});";
        }
        if (type is INamedTypeSymbol { IsGenericType: true } generic && generic.ConstructedFrom.ToDisplayString() == "System.Collections.Generic.List<T>")
        {
            var item = generic.TypeArguments[0];
            if (count is null) return Missing(member, "[KaWireCount(...)]", problems);
            // List lines assign nothing, because WireMembers also lets in get-only lists that have
            // a count, and an assignment to one would not compile.
            if (item.ToDisplayString() == "System.Numerics.Vector3") return $"wire.Vector3List({name}, {count});";
            if (!IsRecord(item)) return Unsupported(member, type, problems);
            return $"wire.List({name}, {count});";
        }
        if (IsRecord(type)) return $"{name} = wire.Record({name});";
        return Unsupported(member, type, problems);
    }

    /// <summary>A count named by a member or constant is written as that name, a number as the number.</summary>
    private static string? Count(ISymbol member)
    {
        var attribute = WireRecordWriter.Attribute(member, "KaWireCountAttribute");
        if (attribute is null) return null;
        var value = attribute.ConstructorArguments[0].Value;
        // The text goes into the generated call as it stands: "Total" becomes the expression
        // Total, and 8 becomes 8.
        return value is string named ? named : value?.ToString();
    }

    /// <summary>
    /// Each name must be a method of KaWire, since it is pasted after "wire."; null means the type
    /// has no single-value call.
    /// </summary>
    private static string? Call(ITypeSymbol type) => type.SpecialType switch
    {
        SpecialType.System_Boolean => "Bool",
        SpecialType.System_Byte => "Byte",
        SpecialType.System_SByte => "Sbyte",
        SpecialType.System_Int16 => "Short",
        SpecialType.System_Int32 => "Int",
        SpecialType.System_Int64 => "Long",
        SpecialType.System_Single => "Float",
        SpecialType.System_Double => "Double",
        _ => type.ToDisplayString() == "System.Numerics.Vector3" ? "Vector3" : null,
    };

    private static string Keyword(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

    /// <summary>
    /// Fully qualified, because the generated source has no using directives to resolve a short
    /// enum name.
    /// </summary>
    private static string Display(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    private static bool IsRecord(ITypeSymbol type)
    {
        // A type parameter has no useful base of its own, so its constraints are searched, also
        // through another type parameter.
        if (type is ITypeParameterSymbol parameter)
            return parameter.ConstraintTypes.Any(c => c.ToDisplayString() == RecordBase || IsRecord(c));
        // The walk starts at the base, so RuNetBase itself does not count as a record, only types
        // derived from it.
        for (var current = type.BaseType; current is not null; current = current.BaseType)
            if (current.ToDisplayString() == RecordBase) return true;
        return false;
    }

    private static string? Unsupported(ISymbol member, ITypeSymbol type, ImmutableArray<Diagnostic>.Builder problems)
    {
        problems.Add(Diagnostic.Create(WireProblems.UnsupportedType, member.Locations.FirstOrDefault(), member.Name, type.ToDisplayString()));
        return null;
    }

    private static string? Missing(ISymbol member, string what, ImmutableArray<Diagnostic>.Builder problems)
    {
        problems.Add(Diagnostic.Create(WireProblems.MissingSize, member.Locations.FirstOrDefault(), member.Name, what));
        return null;
    }
}
