using System.Reflection;

namespace Game.Framework;

/// <summary>Factories of declared classes, made once per class so that creating an object costs a delegate call.</summary>
internal static class KaPortalFactory
{
    private static readonly MethodInfo NewMethod =
        typeof(KaPortalFactory).GetMethod(nameof(NewOf), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The default construction of the class, or none when it has no public one.</summary>
    public static Func<TProduct>? New<TProduct>(Type type) where TProduct : class =>
        type.GetConstructor(Type.EmptyTypes) is null
            ? null
            : NewMethod.MakeGenericMethod(typeof(TProduct), type).CreateDelegate<Func<TProduct>>();

    /// <summary>
    /// The public construction taking these parameters, always called with these arguments; none without one. A
    /// reflected call: these classes are made now and then (a panel when first shown), and compiling a factory for
    /// each of hundreds at start-up cost more than all their constructions.
    /// </summary>
    public static Func<TProduct>? Construct<TProduct>(Type type, Type[] parameters, params object?[] arguments) where TProduct : class
    {
        if (type.GetConstructor(parameters) is not { } constructor) return null;
        return () =>
        {
            try { return (TProduct)constructor.Invoke(arguments); }
            catch (TargetInvocationException ex) when (ex.InnerException is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(ex.InnerException);
                throw;
            }
        };
    }

    private static TProduct NewOf<TProduct, T>() where T : TProduct, new() => new T();
}
