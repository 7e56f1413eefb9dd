using System.Reflection;
using System.Reflection.Emit;
using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

/// <summary>
/// Declared classes that the registry must refuse, made at run time in a dynamic assembly so the game's own
/// registry scan never meets them.
/// </summary>
internal static class RegistryProbes
{
    public static Type Declare(string name, Type baseType, int portal) =>
        Declare(name, baseType, typeof(KaConfigPortalAttribute).GetConstructor([typeof(int)])!, [portal], []);

    /// <summary>A class with the declaration, whose constructor takes <paramref name="arguments"/> and hands them to its base's.</summary>
    public static Type Declare(string name, Type baseType, ConstructorInfo declaration, object[] declared, Type[] arguments)
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Probe" + name), AssemblyBuilderAccess.Run);
        var type = assembly.DefineDynamicModule(name).DefineType(name, TypeAttributes.Public | TypeAttributes.Sealed, baseType);
        var constructor = type.DefineConstructor(MethodAttributes.Public, CallingConventions.Standard, arguments);
        var il = constructor.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        for (short i = 1; i <= arguments.Length; i++) il.Emit(OpCodes.Ldarg, i);
        var flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        il.Emit(OpCodes.Call, baseType.GetConstructor(flags, arguments) ?? typeof(object).GetConstructor(Type.EmptyTypes)!);
        il.Emit(OpCodes.Ret);
        type.SetCustomAttribute(new CustomAttributeBuilder(declaration, declared));
        return type.CreateType();
    }
}
