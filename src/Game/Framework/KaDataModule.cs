using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Framework;

/// <summary>A data module of a fixed data type; like every module it overrides only the steps it has.</summary>
public abstract class KaDataModule : KaDataBase
{
    private static readonly ConcurrentDictionary<Type, int> DeclaredTypes = new();
    private static readonly ConcurrentDictionary<Type, int> Owners = new();

    private readonly int _dataType;

    /// <summary>A module whose class declares its data type with <see cref="KaDataTypeAttribute"/>.</summary>
    protected KaDataModule() => _dataType = DataTypeOf(GetType());

    /// <summary>A module registered under a data type of the caller's choice (a stand-in for the real one).</summary>
    protected KaDataModule(RuDataType dataType) => _dataType = (int)dataType;

    public override int GetDataType() => _dataType;

    /// <summary>Sends a request to the server, its list then waiting for the answer; a module's tests override it to keep what was sent.</summary>
    protected virtual void Send(KaNetPacket msg)
    {
        MarkAsked(msg);
        NetManager?.SendMsg(msg);
    }

    // A module never calls the panels: it raises a request the panel side answers. A module that does declares
    // Raises<RuPanelRequests.EventPanelRequest>() in its constructor.
    protected void WantPanel(RuUIPanelType panel, object? cmd) => SendDataEvent(new RuPanelRequests.EventPanelRequest(panel, cmd));

    /// <summary>A request to show the panel as it is, without the module lock and NPC rules.</summary>
    protected void WantPanelAsIs(RuUIPanelType panel, object? cmd) => SendDataEvent(new RuPanelRequests.EventPanelRequest(panel, cmd) { Unchecked = true });

    protected void WantPanelHidden(RuUIPanelType panel) => SendDataEvent(new RuPanelRequests.EventPanelRequest(panel) { Hide = true });

    /// <summary>
    /// The data type of the module an event or operation class belongs to: the one declared by the class it is nested
    /// in (a module, or a class whose events a module raises); -1 when none is.
    /// </summary>
    public static int OwnerOf(Type nested) => Owners.GetOrAdd(nested, static type =>
    {
        for (var outer = type.DeclaringType; outer is not null; outer = outer.DeclaringType)
            if (outer.GetCustomAttribute<KaDataTypeAttribute>(inherit: true) is { } declared) return (int)declared.DataType;
        return -1;
    });

    /// <summary>The data type a module class (or its nearest base class) declares; -1, logged, when none does.</summary>
    public static int DataTypeOf(Type moduleClass) => DeclaredTypes.GetOrAdd(moduleClass, static type =>
    {
        if (type.GetCustomAttribute<KaDataTypeAttribute>(inherit: true) is { } declared) return (int)declared.DataType;
        KaDebug.LogError("Data module {0} declares no data type.", type.Name);
        return -1;
    });
}
