namespace Game.Framework;

/// <summary>
/// Hears module events outside the modules: a feature's panel side, which shows a panel when its module raises that
/// the panel is wanted, so that no module opens a panel. Every class made from it is made once, and the data manager
/// hangs its hearings on each module that raises their events as the module is registered.
/// </summary>
public abstract class KaDataHearer
{
    private readonly List<KaDataHearing> _hearings = new();

    public IReadOnlyList<KaDataHearing> Hearings => _hearings;

    protected void Hears<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent =>
        _hearings.Add(new KaDataHearing(typeof(TEvent), raiser => raiser.AddListener(listener)));
}
