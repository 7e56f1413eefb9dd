namespace Game.VirtualServer;

/// <summary>Turns a row's skill script type into a new skill of the class that declares it; gathered once per process.</summary>
public static class VSSkillHandler
{
    private static readonly Lazy<KaPortalRegistry<int, VSSkillBase>> Registry = new(() => BuildPortals(KaDeclaredTypes.All));

    public static IReadOnlyDictionary<int, Type> Portals => Registry.Value.Portals;

    public static VSSkillBase? Handle(int skillType) => Registry.Value.Handle(skillType);

    internal static KaPortalRegistry<int, VSSkillBase> BuildPortals(IEnumerable<Type> types) =>
        KaPortalRegistry<int, VSSkillBase>.Build<VSSkillPortalAttribute>(types, "SkillType", p => p.Portal,
            static (type, _) => KaPortalFactory.New<VSSkillBase>(type));
}
