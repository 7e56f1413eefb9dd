/*
 * Holds the error descriptors that WireRecordWriter and WireCall fill with names and a location;
 * any one of them leaves the record without generated source.
 */
using Microsoft.CodeAnalysis;

namespace Game.Generators;

/// <summary>What keeps a record's wire code from being written; each stops the build at the member or type at fault.</summary>
internal static class WireProblems
{
    private const string Category = "Wire";

    /// <summary>
    /// Reported for the first type found not partial, from the record outwards, and before any
    /// member is looked at.
    /// </summary>
    public static readonly DiagnosticDescriptor NotPartial = new(
        "KAW001", "Wire record is not partial", "'{0}' and every type around it must be partial for its wire code to be written",
        Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor UnsupportedType = new(
        "KAW002", "Wire member has no wire call", "'{0}' of type '{1}' has no wire call; mark it [KaWireSkip] or write Serialize by hand",
        Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// The second argument is the attribute text to add, a width or a count.
    /// </summary>
    public static readonly DiagnosticDescriptor MissingSize = new(
        "KAW003", "Wire member needs a size", "'{0}' needs {1} to go on the wire",
        Category, DiagnosticSeverity.Error, isEnabledByDefault: true);

    /// <summary>
    /// Also raised when a member names itself as the list.
    /// </summary>
    public static readonly DiagnosticDescriptor UnknownList = new(
        "KAW004", "Length of an unknown list", "'{0}' mirrors the length of '{1}', which is no wire list of this record",
        Category, DiagnosticSeverity.Error, isEnabledByDefault: true);
}
