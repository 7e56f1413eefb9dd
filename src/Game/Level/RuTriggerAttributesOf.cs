namespace Game.Level;

/// <summary>The attribute table of one wrapper class, built by naming each attribute with its kind and its setter.</summary>
internal sealed class RuTriggerAttributesOf<TWrapper>(RuTriggerAttributes? parent) : RuTriggerAttributes(parent)
    where TWrapper : RuXmlSkill.BaseTriggerWrapper
{
    public RuTriggerAttributesOf<TWrapper> Integer(string name, Action<TWrapper, int> set) =>
        Add(name, KaStringConvert.StringToValue<int>, set);

    public RuTriggerAttributesOf<TWrapper> Number(string name, Action<TWrapper, float> set) =>
        Add(name, KaStringConvert.StringToValue<float>, set);

    /// <summary>A number that a shape or a turn takes only inside <paramref name="range"/>; one outside is refused as one that does not convert.</summary>
    public RuTriggerAttributesOf<TWrapper> Number(string name, RuXmlRange range, Action<TWrapper, float> set) =>
        Add(name, text => KaStringConvert.StringToValue<float>(text) is var value && range.Holds(value)
            ? value : throw new FormatException($"\"{text}\" is outside {range}"), set);

    /// <summary>A flag reads as an integer (true above 0) and comes from the editor as a boolean.</summary>
    public RuTriggerAttributesOf<TWrapper> Flag(string name, Action<TWrapper, bool> set) =>
        Add(name, KaStringConvert.StringToBool, set);

    /// <summary>Three numbers separated by ';'.</summary>
    public RuTriggerAttributesOf<TWrapper> Vector(string name, Action<TWrapper, Vector3> set) =>
        Add(name, static text => KaStringConvert.StringToVector3(text, ';'), set);

    /// <summary>The only kind that may be absent: it then reads as no text.</summary>
    public RuTriggerAttributesOf<TWrapper> Text(string name, Action<TWrapper, string?> set) =>
        Add(name, static text => text is null ? null : KaStringConvert.StringToString(text, false), set);

    /// <summary>Read from the member's number unless another rule is given; the editor gives the number as an integer.</summary>
    public RuTriggerAttributesOf<TWrapper> Enumeration<TEnum>(string name, Action<TWrapper, TEnum> set,
        Func<string?, TEnum>? parse = null) where TEnum : struct, Enum
    {
        parse ??= KaStringConvert.StringToEnum<TEnum>;
        Entries.Add(new Entry(name,
            (wrapper, text) => set((TWrapper)wrapper, parse(text)),
            (wrapper, value) => set((TWrapper)wrapper, (TEnum)Enum.ToObject(typeof(TEnum), Typed<int>(name, value)))));
        return this;
    }

    /// <summary>An attribute whose text converts by the caller's rule and whose editor value holds the property's type.</summary>
    public RuTriggerAttributesOf<TWrapper> Add<TValue>(string name, Func<string?, TValue> parse, Action<TWrapper, TValue> set)
    {
        Entries.Add(new Entry(name,
            (wrapper, text) => set((TWrapper)wrapper, parse(text)),
            (wrapper, value) => set((TWrapper)wrapper, Typed<TValue>(name, value))));
        return this;
    }
}
