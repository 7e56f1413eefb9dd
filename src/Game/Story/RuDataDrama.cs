
/*
 * Relays story operations to listeners as data events. The constructor registers a handler for
 * each operation, and calls through IVSStoryDialogs reach the same handlers by way of OnOperate.
 * With the panel shown, a request goes out at once; otherwise its payload is stored, Cache opens
 * the panel, and OpStoryDialogReady makes ReplayCached send it.
 */
namespace Game.Story;

/// <summary>
/// The story drama data module (data type 3): carries story lines, skip offers and screen fades to the story
/// dialog panel and its reports back to every listener. A request made while the panel is hidden opens it and
/// waits until the panel is ready; a later one replaces it.
/// </summary>
[KaDataType(RuDataType.Drama)]
[KaDataModulePortal(3)]
public partial class RuDataDrama : KaDataModule
{
    public RuDataDrama()
    {
        HandleOperations();
        Raises<RuPanelRequests.EventPanelRequest>();
    }

    public enum StoryDialogShowType
    {
        None = 0,
        Dialog = 1,
        Effect = 2,
        Skip = 3,
    }

    private const int StoryDialogPanel = (int)RuUIPanelType.UIPanelStoryDialog;

    /// <summary>
    /// Names the pending request and so which payload field below counts; None means nothing is
    /// pending, whatever the payload fields still hold.
    /// </summary>
    private StoryDialogShowType _cacheShowType;
    private int _cacheDialogID;
    private RuStoryEffectWrapper? _cacheEffect;
    private bool _isCanSkip;
    private int _skipEventParam0;

    public StoryDialogShowType CacheShowType => _cacheShowType;

    /// <summary>
    /// Without a UI manager this is false, so requests are cached instead of sent.
    /// </summary>
    protected virtual bool IsPanelShown => KaGame.Instance.UIManager?.IsShow(StoryDialogPanel) ?? false;

    protected virtual void OpenPanel() => WantPanel(RuUIPanelType.UIPanelStoryDialog, null);

    protected virtual void HidePanel() => KaGame.Instance.UIManager?.Hide(StoryDialogPanel);

    public override void OnDestroy() => _cacheShowType = StoryDialogShowType.None;

    private void HandleOperations()
    {
        Handle<OpSetStory>(set =>
        {
            // Stored even when the panel is shown, because a later press of the skip button
            // reports this parameter.
            _isCanSkip = set.CanSkip;
            _skipEventParam0 = set.SkipParam;
            if (IsPanelShown) SendDataEvent(new EventSetStorySkip(_isCanSkip));
            else Cache(StoryDialogShowType.Skip);
        });
        Handle<OpShowDialog>(show =>
        {
            if (IsPanelShown)
            {
                SendDataEvent(new EventShowStoryDialog(show.DialogId));
                return;
            }
            _cacheDialogID = show.DialogId;
            Cache(StoryDialogShowType.Dialog);
        });
        Handle<OpShowEffect>(effect =>
        {
            if (IsPanelShown)
            {
                SendDataEvent(new EventShowStoryEffect(effect.Effect));
                return;
            }
            _cacheEffect = effect.Effect;
            Cache(StoryDialogShowType.Effect);
        });
        Handle<OpCloseDialog>(_ =>
        {
            // Dropping the pending request keeps a ready report that arrives after the close from
            // replaying it.
            _cacheShowType = StoryDialogShowType.None;
            HidePanel();
        });
        Handle<OpStoryDialogReady>(_ => ReplayCached());
        Handle<OpStoryDialogEnd>(end =>
        {
            SendDataEvent(new EventDialogEnd(end.DialogId));
        });
        Handle<OpStoryDialogSkip>(_ => SendDataEvent(new EventStorySkip(_skipEventParam0)));
        Handle<OpStoryEffEnd>(end =>
        {
            // Only the finished phase reaches listeners; None and Change reports end here.
            if (end.Type == OpStoryEffEnd.EndType.Finished) SendDataEvent(new EventEffectEnd());
        });
    }

    private void Cache(StoryDialogShowType type)
    {
        // Set before the panel opens, as are the payload fields in the handlers, so a ready report
        // raised while OpenPanel still runs finds the request complete.
        _cacheShowType = type;
        OpenPanel();
    }

    private void ReplayCached()
    {
        switch (_cacheShowType)
        {
            case StoryDialogShowType.Skip: SendDataEvent(new EventSetStorySkip(_isCanSkip)); break;
            case StoryDialogShowType.Effect: SendDataEvent(new EventShowStoryEffect(_cacheEffect)); break;
            case StoryDialogShowType.Dialog: SendDataEvent(new EventShowStoryDialog(_cacheDialogID)); break;
        }
        // A replayed request is spent: a second ready report finds None, matches no case and sends
        // nothing.
        _cacheShowType = StoryDialogShowType.None;
    }
}
