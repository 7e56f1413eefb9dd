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
    public static Type Declare(string name, Type baseType, int portal)
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Probe" + name), AssemblyBuilderAccess.Run);
        var type = assembly.DefineDynamicModule(name).DefineType(name, TypeAttributes.Public | TypeAttributes.Sealed, baseType);
        type.DefineDefaultConstructor(MethodAttributes.Public);
        type.SetCustomAttribute(new CustomAttributeBuilder(typeof(KaConfigPortalAttribute).GetConstructor([typeof(int)])!, [portal]));
        return type.CreateType();
    }
}
