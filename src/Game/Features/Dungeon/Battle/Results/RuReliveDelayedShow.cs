namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The relive panels' content ("Logic"): hidden at each show, built two seconds of frame time later with the show
/// sound, after which the panel's own count-downs run.
/// </summary>
public sealed class RuReliveDelayedShow
{
    public const float DelaySeconds = 2f;
    public const int ShowSound = 503305;

    private readonly KaOnceTimer _timer = new(DelaySeconds);
    private readonly GameObject? _content;

    public RuReliveDelayedShow(GameObject? content)
    {
        _content = content;
        _content?.SetActive(false);
    }

    public bool IsContentShown => _content?.ActiveSelf ?? false;

    /// <summary>Hides the content and starts the wait again.</summary>
    public void Restart()
    {
        _content?.SetActive(false);
        _timer.Reset();
    }

    /// <summary>Advances the wait; true in the frame the content shows, when <paramref name="build"/> fills it.</summary>
    public bool Update(float deltaTime, Action build)
    {
        if (!_timer.Update(deltaTime)) return false;
        _content?.SetActive(true);
        KaGame.Instance.AudioManager.PlayUI(ShowSound);
        build();
        return true;
    }

    /// <summary>The content has been built; the count-downs tick.</summary>
    public bool IsOver => _timer.IsOver();
}
