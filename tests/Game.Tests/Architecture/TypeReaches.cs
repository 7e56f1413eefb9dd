/*
 * Reads compiled instructions through reflection to tell which types a type uses and which methods
 * it calls. The static constructor first fills two opcode tables; BodyMembers walks a method's
 * bytes with them and yields the members its tokens resolve to. Of joins those members with the
 * type's base, interfaces, fields and signatures, while CallsOf keeps just the methods and
 * constructors. Outermost stands apart and maps a nested type to the type that encloses it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Architecture;

/// <summary>
/// Every type a type's code names: its base, interfaces, fields, signatures, and each field, method and type its
/// method bodies use, read from the compiled instructions. Compiler-made nested types count as their outer type's.
/// </summary>
internal static class TypeReaches
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a base type's code is not charged to the
    /// derived type. Static also brings in the type initializer when constructors are listed.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                                          | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Indexed by the opcode byte itself; TwoByte is indexed by the byte that follows the 0xFE
    /// prefix.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static TypeReaches()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // The value of a two-byte opcode holds the 0xFE prefix in its high byte, so the mask
            // leaves the index: ceq, FE 01, lands in TwoByte[1].
            if (code.Size == 1) OneByte[code.Value] = code;
            else TwoByte[code.Value & 0xFF] = code;
        }
    }

    /// <summary>The outermost type a nested one belongs to.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer) type = outer;
        return type;
    }

    /// <summary>Each (member that reaches, type reached) of <paramref name="type"/>, generic arguments and element types unwrapped.</summary>
    public static IEnumerable<(string From, Type To)> Of(Type type)
    {
        // Duplicates stay: a type used twice by one method is listed twice.
        var found = new List<(string, Type)>();
        // Unwraps recursively until plain types remain: Dictionary<string, Foo[]> adds
        // Dictionary<,>, string and Foo. A null, such as the base of an interface, and a bare type
        // parameter add nothing.
        void Add(string from, Type? to)
        {
            if (to == null) return;
            if (to.HasElementType) Add(from, to.GetElementType());
            else if (to.IsGenericType && !to.IsGenericTypeDefinition)
            {
                Add(from, to.GetGenericTypeDefinition());
                foreach (var argument in to.GetGenericArguments()) Add(from, argument);
            }
            else if (!to.IsGenericParameter) found.Add((from, to));
        }

        Add(type.Name, type.BaseType);
        foreach (var contract in type.GetInterfaces()) Add(type.Name, contract);
        foreach (var field in type.GetFields(Declared)) Add($"{type.Name}.{field.Name}", field.FieldType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            string from = $"{type.Name}.{method.Name}";
            // Constructors have no return type, so only a MethodInfo is asked for one.
            if (method is MethodInfo info) Add(from, info.ReturnType);
            foreach (var parameter in method.GetParameters()) Add(from, parameter.ParameterType);
            foreach (var member in BodyMembers(method))
                switch (member)
                {
                    case Type reached: Add(from, reached); break;
                    case FieldInfo field: Add(from, field.DeclaringType); Add(from, field.FieldType); break;
                    case MethodBase called: Add(from, called.DeclaringType); break;
                }
        }
        return found;
    }

    /// <summary>Each (method of <paramref name="type"/>, method or constructor it calls) read from its compiled body.</summary>
    public static IEnumerable<(string From, MethodBase Called)> CallsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .SelectMany(method => BodyMembers(method).OfType<MethodBase>().Select(called => ($"{type.Name}.{method.Name}", called)));

    private static IEnumerable<MemberInfo> BodyMembers(MethodBase method)
    {
        // Abstract and extern methods have no body, which ends the walk with nothing yielded.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        // A token inside generic code may refer to the type parameters of its method or type, and
        // needs these arguments to resolve.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // The 0xFE prefix is stepped over here and the opcode byte just below, leaving the
            // position at the operand. The operand sizes in the switch must be exact: one wrong
            // step and operand bytes would be read as opcodes.
            var code = il[at] == 0xFE ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            switch (code.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok:
                    MemberInfo? member = null;
                    try
                    {
                        member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    }
                    catch (ArgumentException)
                    {
                        // a token of a generic context the resolution cannot see into: its owner is named elsewhere
                    }
                    // Stands after the try because C# forbids a yield return inside a try that has
                    // a catch. An unresolved token still moves the position on by its 4 bytes.
                    if (member != null) yield return member;
                    at += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                // A switch operand is a 4-byte count followed by that many 4-byte targets: 3
                // targets take 4 + 4 * 3 = 16 bytes.
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                // The remaining operand kinds, such as strings, long branches, 32-bit integers and
                // the short float, take 4 bytes.
                default: at += 4; break;
            }
        }
    }
}
