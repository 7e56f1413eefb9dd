using System.Xml;

namespace Game.Level;

/// <summary>
/// The attributes that one trigger wrapper class adds to those of its base, in read order: each attribute's name,
/// how its text converts and how the editor's typed value is taken. A wrapper reads its base's attributes first.
/// </summary>
internal abstract class RuTriggerAttributes(RuTriggerAttributes? parent)
{
    protected readonly record struct Entry(
        string Name, Action<RuXmlSkill.BaseTriggerWrapper, string?> Parse, Action<RuXmlSkill.BaseTriggerWrapper, object?> Write);

    protected readonly List<Entry> Entries = new();

    /// <summary>Where a failed read puts the attribute at fault, in the exception's data.</summary>
    public const string FaultKey = "attribute";

    /// <summary>
    /// Reads every attribute of the chain in order; the first that does not convert throws and ends the read, the
    /// exception's data naming the element and the attribute under <see cref="FaultKey"/>.
    /// </summary>
    public void Parse(RuXmlSkill.BaseTriggerWrapper wrapper, XmlElement element)
    {
        parent?.Parse(wrapper, element);
        foreach (var entry in Entries)
        {
            var text = element.GetAttributeNode(entry.Name)?.Value;
            try
            {
                entry.Parse(wrapper, text);
            }
            catch (FormatException ex)
            {
                ex.Data[FaultKey] = new RuXmlFormatException(element.Name, entry.Name, text).Message;
                throw;
            }
        }
    }

    /// <summary>
    /// Each level of the chain walks all rows, the base first; a row whose name no level knows is left alone. A name
    /// that is not text, or a value of another type than the property's, throws <see cref="InvalidCastException"/>.
    /// </summary>
    public void Write(RuXmlSkill.BaseTriggerWrapper wrapper, object?[,] table)
    {
        parent?.Write(wrapper, table);
        for (int row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, 0] is not { } cell) continue;
            var name = (string)cell;
            foreach (var entry in Entries)
                if (entry.Name == name) entry.Write(wrapper, table[row, 1]);
        }
    }

    /// <summary>The value when it holds exactly the type; nothing passes only for a text.</summary>
    protected static T Typed<T>(string name, object? value)
    {
        if (value is T typed) return typed;
        if (value is null && default(T) is null) return default!;
        throw new InvalidCastException($"\"{name}\" takes {typeof(T).Name}, not {value?.GetType().Name ?? "nothing"}");
    }
}
