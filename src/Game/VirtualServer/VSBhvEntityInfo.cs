using Engine;

namespace Game.VirtualServer;

/// <summary>Marks a carrier object of the in-process battle server; the entity it carries fills it in.</summary>
public sealed class VSBhvEntityInfo : Script;
