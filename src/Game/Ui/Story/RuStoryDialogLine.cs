using Engine.Rendering;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.Ui.Story;

/// <summary>
/// One dialog line of a story or guide panel: the speaker's name and portrait on the left or the right, the text,
/// and the timer or tap that ends it. Each side keeps one portrait asset and gives the previous one back when a
/// new portrait loads.
/// </summary>
public sealed class RuStoryDialogLine : KaUIPart
{
    public const string PlayerSpeaker = "[player]";
    public const string AnchorTargetName = "BGBtn";

    private readonly KaAssetTexture?[] _portraitAssets = new KaAssetTexture?[2];
    private readonly KaUITexture?[] _pictures = new KaUITexture?[2];
    [KaWidget("Name")] private KaUILabel? _name;
    [KaWidget("Content")] private KaUILabel? _content;
    [KaWidget("Texture")] private KaUISprite? _contentBG;
    [KaWidget("Pic1")] private KaUITexture? _leftPicture;
    [KaWidget("Pic2")] private KaUITexture? _rightPicture;
    [KaWidget(AnchorTargetName)] private Transform? _anchorBackground;
    private Transform? _anchorTarget;
    private Action<int>? _onEnd;
    private int? _curDialogId;
    private bool _canTouch;
    private bool _hadFinished = true;
    private float _remainTime;

    /// <summary>The id of the line shown, none before the first.</summary>
    public int? CurDialogId => _curDialogId;
    public bool HadFinished => _hadFinished;
    public string NameText => _name?.Text ?? "";
    public string ContentText => _content?.Text ?? "";

    /// <summary>The portrait shown on a side (0 left, 1 right), or none.</summary>
    public Engine.Rendering.Texture? Portrait(int side) => _pictures[side]?.MainTexture;

    /// <summary>The resource id a side's portrait slot holds, 0 when empty.</summary>
    public int PortraitResId(int side) => _portraitAssets[side]?.ResId ?? 0;

    /// <summary>Finds "Name", "Content", "Texture", "Pic1" and "Pic2" under the root; ends report the row id.</summary>
    public void Bind(Transform root, Action<int> onEnd)
    {
        _onEnd = onEnd;
        Bind(root);
    }

    protected override void OnBound()
    {
        _pictures[0] = _leftPicture;
        _pictures[1] = _rightPicture;
        // The box's full-width background is what the name and text are laid out against.
        _anchorTarget = _anchorBackground ?? _content?.CachedTransform.Parent;
    }

    /// <summary>Shows the row: a negative time lasts until a tap or the next line.</summary>
    public void SetContent(RuCfgStoryDialogTab row, string playerName, RuCharJob playerJob, Color nameColor) =>
        SetContent(row.Id, row.Name ?? "", row.Picture, row.Dialog ?? "", row.Time, row.Pos, row.IsCanTouchOff, playerName, playerJob,
            nameColor, float.MaxValue);

    /// <summary>
    /// Shows one line: the speaker (the hero's name and profession picture for "[player]"), the text, and the
    /// portrait and layout of its side (0 left, 1 right); a negative time lasts <paramref name="untimed"/> seconds.
    /// </summary>
    public void SetContent(int id, string speaker, int picture, string text, float time, int pos, bool canTouch, string playerName,
        RuCharJob playerJob, Color nameColor, float untimed)
    {
        _curDialogId = id;
        _canTouch = canTouch;
        bool isPlayer = speaker == PlayerSpeaker;
        if (_name is not null)
        {
            _name.Text = isPlayer ? playerName : speaker;
            _name.TextColor = nameColor;
        }
        if (_content is not null) _content.Text = RuUITools.DealEnterStr(text);
        _remainTime = time < 0f ? untimed : time;
        for (int side = 0; side < _pictures.Length; side++) SetPicture(side, null);
        int portrait = isPlayer ? RuUITools.GetProfTextureID(playerJob) : picture;
        switch (pos)
        {
            case 0:
                Layout(427, 613, 430, 1, -120, mirrored: false);
                ShowPortrait(0, portrait, id);
                break;
            case 1:
                Layout(97, 283, 100, 1, -450, mirrored: true);
                ShowPortrait(1, portrait, id);
                break;
        }
        _hadFinished = false;
    }

    private void Layout(int nameLeft, int nameRight, int contentLeft, float contentRightRelative, int contentRight, bool mirrored)
    {
        Anchor(_name, 0f, nameLeft, 0f, nameRight);
        Anchor(_content, 0f, contentLeft, contentRightRelative, contentRight);
        if (_contentBG?.CachedTransform.GameObject.GetComponent<UiSprite>() is { } background)
            background.Flip = mirrored ? UiFlip.Horizontally : UiFlip.Nothing;
    }

    private void Anchor(KaUIWidget? widget, float leftRelative, int left, float rightRelative, int right)
    {
        if (widget?.CachedTransform.GameObject.GetComponent<UiWidget>() is not { } ui || _anchorTarget is null) return;
        ui.LeftAnchor.Set(_anchorTarget, leftRelative, left);
        ui.RightAnchor.Set(_anchorTarget, rightRelative, right);
    }

    private void ShowPortrait(int side, int resId, int dialogId)
    {
        if (resId <= 0) return;
        var held = _portraitAssets[side];
        if (held is not null && held.ResId == resId && held.Result == KaResult.OK)
        {
            SetPicture(side, held.Tex);
            return;
        }
        held?.UnLoad();
        var asset = new KaAssetTexture();
        _portraitAssets[side] = asset;
        asset.Load(resId, (_, result) =>
        {
            if (result != KaResult.OK || asset.Tex is null)
            {
                KaDebug.LogError("Portrait {0} of dialog line {1} did not load", resId, dialogId);
                return;
            }
            // A later line may have loaded another portrait into this slot; only the slot's own asset shows.
            if (_portraitAssets[side] == asset) SetPicture(side, asset.Tex);
        });
    }

    /// <summary>An empty portrait is hidden rather than drawn as a blank card.</summary>
    private void SetPicture(int side, Engine.Rendering.Texture? texture)
    {
        if (_pictures[side] is not { } picture) return;
        picture.MainTexture = texture;
        picture.Visible = texture is not null;
    }

    public void Update(float deltaTime)
    {
        if (_hadFinished) return;
        _remainTime -= deltaTime;
        if (_remainTime < 0f) End();
    }

    /// <summary>A tap ends the line when its row allows it.</summary>
    public void Touch()
    {
        if (_curDialogId is not null && _canTouch && !_hadFinished) End();
    }

    /// <summary>Ends the line once: reports its row id, or −1 when no line was shown.</summary>
    public void End()
    {
        if (_hadFinished && _curDialogId is not null) return;
        _hadFinished = true;
        _onEnd?.Invoke(_curDialogId ?? -1);
    }

    public void Release()
    {
        for (int side = 0; side < _portraitAssets.Length; side++)
        {
            _portraitAssets[side]?.UnLoad();
            _portraitAssets[side] = null;
        }
    }
}
