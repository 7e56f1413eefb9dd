/*
 * Each Update adds the elapsed time to a clock, turns whole steps of it into frame advances and
 * writes the resulting name to the UiSprite on the same object. The name list is a cache that
 * Update and FrameCount refresh through Rebuild before using it. A run without Loop stops on its
 * last frame; replaying it takes both ResetToBeginning, which leaves IsPlaying alone, and Play.
 */
using Engine.Scenes;

namespace Engine.Ui;

/// <summary>Flips the sprite beside it through the atlas sprites whose names start with <see cref="NamePrefix"/> (in name order).</summary>
[SceneComponent("UiSpriteAnimation")]
public sealed class UiSpriteAnimation : Script, ISceneComponent
{
    private readonly List<string> _frames = [];
    private float _clock;
    private int _frame;
    private string? _builtFor;

    public int FramesPerSecond { get; set; } = 30;
    public string NamePrefix { get; set; } = "";
    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; } = true;

    public int FrameCount
    {
        get
        {
            Rebuild();
            return _frames.Count;
        }
    }

    public void Play() => IsPlaying = true;
    public void Pause() => IsPlaying = false;

    public void ResetToBeginning()
    {
        _frame = 0;
        _clock = 0f;
        Show();
    }

    protected override void Update()
    {
        if (!IsPlaying || FramesPerSecond <= 0) return;
        Rebuild();
        if (_frames.Count == 0) return;
        _clock += Time.DeltaTime;
        float step = 1f / FramesPerSecond;
        // At 10 frames per second an update of 0.25 s advances two frames and leaves about 0.05 s
        // for the next one.
        while (_clock >= step)
        {
            _clock -= step;
            if (_frame + 1 < _frames.Count) _frame++;
            else if (Loop) _frame = 0;
            else { IsPlaying = false; break; }
        }
        Show();
    }

    private void Show()
    {
        if (_frames.Count > 0 && GameObject.GetComponent<UiSprite>() is { } sprite) sprite.SpriteName = _frames[_frame];
    }

    private void Rebuild()
    {
        var atlas = GameObject.GetComponent<UiSprite>()?.Atlas;
        // Without an atlas the key is just "/" and the prefix, so losing a named atlas also
        // changes it and empties the list.
        var key = atlas?.Name + "/" + NamePrefix;
        if (key == _builtFor) return;
        _builtFor = key;
        _frames.Clear();
        if (atlas is null) return;
        foreach (var name in atlas.Sprites.Keys)
            if (name.StartsWith(NamePrefix, StringComparison.Ordinal)) _frames.Add(name);
        _frames.Sort(StringComparer.Ordinal);
        // Keeps the index valid for a shorter list: index 7 with 4 names becomes 3, and an empty
        // list gives 0.
        _frame = Math.Min(_frame, Math.Max(0, _frames.Count - 1));
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        FramesPerSecond = f.Int("fps", FramesPerSecond);
        NamePrefix = f.String("prefix", NamePrefix);
        Loop = f.Bool("loop", Loop);
    }
}
