/*
 * Steps a guide along as a small state machine. Begin opens the guide panels and enters a start
 * step; Update then polls that step until a touch, the end of a dialog line or a vanished control
 * leads to NextStep, which clears the step, saves it and enters the one after. The methods share
 * _curStep and _stepState, and StepClear must run while _curStep still names the step being left.
 * Drawing is left to the guide panels, reached by events through Tell, some of which carry an
 * answer back. Subclasses change a guide through the virtual methods and the _OnCustom callbacks.
 */
using Engine.Ui;
using Game.Platform;

namespace Game.Story;

/// <summary>
/// Plays one guide: walks its steps in order; a dialog step shows its lines one by one, any other step waits for
/// its panel, finds its control on the third frame after the panel shows, points at it and moves on when the
/// player uses it. A control not found within 6 seconds ends the guide unfinished; closing the step's panel
/// breaks it off.
/// </summary>
public class GuideRuntime
{
    /// <summary>
    /// PrePare waits for the panel or control and Showing waits for the player. WaitComplete is set
    /// by NextStep for a step with a finish condition; OnUpdate then leaves the step alone, apart
    /// from the jump out of town steps.
    /// </summary>
    public enum StepState
    {
        PrePare = 0,
        Showing = 1,
        WaitComplete = 2,
    }

    private const float FindTimeout = 6f;
    private const int MaxFinishCond = 31;
    private const int EquipDetailPanel = 700018, EquipComparePanel = 700017;

    protected readonly RuDataGuide _dataGuide;
    protected readonly RuCfgGuideTab _guideTableItem;
    protected readonly List<RuCfgGuideStepTab> _steps = new();
    /// <summary>
    /// Index into _steps, not a step id; -1 before the guide begins and after End.
    /// </summary>
    private int _curStep = -1;
    /// <summary>
    /// Seconds of failed searching for the current control. Frames spent waiting for the panel do
    /// not count.
    /// </summary>
    public float FindTimes;
    /// <summary>
    /// Set once the step's panel has been seen; from then on MaySearch counts frames in delayFrame
    /// and no longer asks whether the panel is shown.
    /// </summary>
    public bool IsCanFindSrc;
    public int delayFrame;
    private Transform? _srcTransform;
    private Transform? _cloneTransform;
    /// <summary>
    /// Scale of the real control before its copy was made. UpdatePositions writes the copy's scale
    /// onto the real control, so StepClear needs this value to undo that.
    /// </summary>
    private System.Numerics.Vector3 _oldSrcScale = System.Numerics.Vector3.One;
    private readonly List<Action> onClicks = new();
    private UiEventListener? _srcListener;
    /// <summary>
    /// The real listener's own click handler, kept for a copied listener and also for one used in
    /// place.
    /// </summary>
    private Action<GameObject>? _onCloneListenerClick;
    private Action<GameObject, bool>? _onCloneListererPress;
    /// <summary>
    /// When set, these replace the default touch handling completely, so the callback itself has to
    /// call NextStep or the step stays.
    /// </summary>
    protected Action? _OnCustomCloneBtnClick, _OnCustomCloneToggleClick, _OnCustomCloneListenerClick;
    private UiButton? _srcButton;
    private UiToggle? _srcToggle;
    private readonly Action _onSrcClick;
    private StepState _stepState;

    /// <summary>
    /// A step without a row shifts the later indexes down: for ids 101, 102, 103 with 102 missing,
    /// index 1 is step 103.
    /// </summary>
    public GuideRuntime(RuDataGuide dataGuide, RuCfgGuideTab row)
    {
        _dataGuide = dataGuide;
        _guideTableItem = row;
        _onSrcClick = OnSrcControlUsed;
        var stepTable = KaGameServices.Table<RuCfgGuideStep>();
        foreach (int id in row.GuideSteps ?? [])
        {
            if (stepTable?.TryGetTab(id) is { } step) _steps.Add(step);
            else KaDebug.LogError("guide: guide {0} names step {1}, which has no row; it is left out", row.Id, id);
        }
    }

    public bool IsRunning { get; private set; }
    public int GuideID => _guideTableItem.Id;
    public int CurStep => _curStep;
    public StepState State => _stepState;
    /// <summary>
    /// Line of the running dialog, counted from 0; -1 before the first dialog and after one has
    /// played to its end.
    /// </summary>
    public int DialogIndex { get; private set; } = -1;
    public int WidgetPanel { get; private set; }
    public Transform? SrcTransform => _srcTransform;
    public IReadOnlyList<RuCfgGuideStepTab> Steps => _steps;

    /// <summary>
    /// Moves the index and nothing else: state, copy and handlers stay as they are, so call
    /// StepClear first. A following NextStep adds one, so SetCurStep(4) and NextStep enter index 5.
    /// </summary>
    public void SetCurStep(int step) => _curStep = step;

    /// <summary>
    /// Logs an error when it fails, so it suits places where a bad index is unexpected; End tests
    /// the range itself.
    /// </summary>
    protected bool IsIndexValid()
    {
        if (_curStep >= 0 && _curStep < _steps.Count) return true;
        KaDebug.LogError("curStep = {0} index out of range", _curStep);
        return false;
    }

    protected RuCfgGuideStepTab Step => _steps[_curStep];

    private static bool IsDialogStep(RuCfgGuideStepTab step) => step.StoryCount > 0;

    protected bool IsPanelShown(int panelType) => _dataGuide.IsPanelShown(panelType);

    private const int GuidePanel = (int)RuUIPanelType.UIPanelGuide;
    private const int GuideDialogPanel = (int)RuUIPanelType.UIPanelGuideDialog;
    /// <summary>
    /// Dialog line the panel has not taken yet, or -1. OnUpdate offers it again until the panel
    /// reports it as shown.
    /// </summary>
    private int _pendingLine = -1;

    private static Scene.Battle.RuDataBattle? BattleData => KaGameServices.Data<Scene.Battle.RuDataBattle>();

    /// <summary>
    /// These instances are reused for repeated sends, so a listener that keeps one will see its
    /// values change later.
    /// </summary>
    private readonly RuDataGuide.EventGuideArrowMoved _arrowMoved = new();
    private readonly RuDataGuide.EventGuideAutoWalk _autoWalk = new();
    private readonly RuDataGuide.EventGuideScreenLock _screenLock = new();

    /// <summary>Tells the guide panels; they listen to the guide module.</summary>
    protected void Tell(KaDataEvent shown) => _dataGuide.SendDataEvent(shown);

    /// <summary>Locks or unlocks the screen under the guide.</summary>
    protected void LockScreen(bool locked)
    {
        _screenLock.Locked = locked;
        Tell(_screenLock);
    }

    /// <summary>Shows dialog line i of the step, once the dialog panel has loaded; the panel reports its end with an operation.</summary>
    protected virtual void ShowDialogLine(RuCfgGuideStepTab step, int line)
    {
        var shown = new RuDataGuide.EventGuideDialogLine { Step = step, Line = line };
        Tell(shown);
        // Shown is read straight after Tell, so the panel has to set it while handling the event.
        _pendingLine = shown.Shown ? -1 : line;
    }

    private void ResetPanels() => Tell(new RuDataGuide.EventGuideReset());

    public virtual void OnMsgReceive(KaNetPacket msg) { }

    /// <summary>
    /// Resumes a started guide by id distance, which relies on consecutive step ids: with a first
    /// id of 101 and BackStepId 103 the result is index 2. The clamp keeps a BackStepId outside the
    /// guide within the list, and a guide without steps gives 0.
    /// </summary>
    public virtual int GetStartStep()
    {
        if (!_dataGuide.IsGuideStarted(GuideID) || _guideTableItem.GuideSteps is not [var first, ..]) return 0;
        return Math.Clamp(_guideTableItem.BackStepId - first, 0, Math.Max(0, _steps.Count - 1));
    }

    public virtual void AfterFindSrcObj() { }

    public virtual string? GetWidgetName() => Step.Widget;

    public void Begin()
    {
        PlatformSDK.Instance?.TiGuideStart(GuideID);
        BeforeBeginGuide();
        // Set before OnBeginGuide because that call may already step through or end the guide, and
        // End has to have the last word on this flag.
        IsRunning = true;
        // Forgets an NPC found earlier; otherwise UpdateAutoWalk would report walking from the
        // first frame.
        BattleData?.ResetCurFindNpcId();
        OnBeginGuide();
    }

    protected virtual void BeforeBeginGuide()
    {
        GuideHelper.SetMainPanel();
        RuPanelSets.HideDontCarePanels();
        CloseStoryDialog();
    }

    protected void ShowGuidePanels()
    {
        var ui = KaGame.Instance.UIManager;
        ui?.Show(GuidePanel, null);
        ui?.Show(GuideDialogPanel, null);
        ResetPanels();
    }

    protected virtual void OnBeginGuide()
    {
        ShowGuidePanels();
        _curStep = GetStartStep();
        // EnterStep reads Step, which would throw on an empty list, so a guide without steps ends
        // here as finished.
        if (_steps.Count == 0)
        {
            _dataGuide.EndRuntime(true);
            return;
        }
        EnterStep();
    }

    private void EnterStep()
    {
        // A new step must see its own panel first; a flag left from the step before would skip
        // that wait.
        IsCanFindSrc = false;
        if (IsDialogStep(Step)) BeginDialog();
        else _stepState = StepState.PrePare;
    }

    public void Update()
    {
        if (!IsRunning || !IsIndexValid()) return;
        BeforeUpdate();
        OnUpdate();
        // OnUpdate can end the guide, and AfterUpdate must not act on an ended one, for example by
        // locking the screen again.
        if (IsRunning) AfterUpdate();
    }

    protected virtual void BeforeUpdate() { }

    protected virtual void AfterUpdate() { }

    /// <summary>Closes the story dialog a guide would cover.</summary>
    protected void CloseStoryDialog()
    {
        if (!IsPanelShown((int)RuUIPanelType.UIPanelStoryDialog)) return;
        RuDataGuide.Log("close storydialog when begin guide");
        KaGame.Instance.UIManager?.Hide((int)RuUIPanelType.UIPanelStoryDialog);
    }

    protected virtual void OnUpdate()
    {
        var step = Step;
        if (_pendingLine >= 0 && _stepState == StepState.Showing) ShowDialogLine(step, _pendingLine);
        if (step.IsInTown)
        {
            // Looks from the start of the list, not from the current step, for the first step
            // outside town. Once its panel is open the town steps before it are skipped without
            // being saved.
            int next = _steps.FindIndex(s => !s.IsInTown);
            if (next >= 0 && IsPanelShown(_steps[next].PanelId))
            {
                // Has to come before _curStep changes, since StepClear reads the current step to
                // decide what to remove.
                StepClear();
                _stepState = StepState.PrePare;
                _curStep = next;
                RuDataGuide.Log("jump to panel guide");
            }
            UpdateAutoWalk();
            // Town steps stop here: no control is searched for and a closed panel does not break
            // the guide.
            return;
        }
        // The two equipment panels are exempt because MaySearch accepts either in place of the
        // other, so the control can be on show while the panel named in the step is closed.
        if (_stepState == StepState.Showing && !IsDialogStep(step) && !IsPanelShown(step.PanelId)
            && step.PanelId is not (EquipDetailPanel or EquipComparePanel))
        {
            RuDataGuide.Log("related panel closed, break the guide id = " + GuideID);
            _dataGuide.BreakGuide();
            return;
        }
        if (!IsDialogStep(step))
        {
            UpdatePointer();
        }
        else if (_stepState == StepState.PrePare && step.PanelId != 0 && IsPanelShown(step.PanelId))
        {
            _stepState = StepState.Showing;
            ShowDialogLine(step, DialogIndex);
        }
        UpdateAutoWalk();
    }

    // While the hero walks to an NPC the screen is locked and the hint shown.
    private void UpdateAutoWalk()
    {
        _autoWalk.Walking = (BattleData?.GetCurFindNpcId() ?? 0) != 0;
        Tell(_autoWalk);
    }

    private void UpdatePointer()
    {
        switch (_stepState)
        {
            case StepState.PrePare:
                if (MaySearch()) Search();
                break;
            // A control destroyed while it is pointed at counts as used. This case must stand
            // before the plain Showing case, which would otherwise catch it.
            case StepState.Showing when !_srcTransform.IsAlive():
                NextStep();
                RuDataGuide.Log("srcControl is null，begin next step");
                break;
            case StepState.Showing:
                UpdatePositions();
                break;
        }
    }

    /// <summary>The search runs on the third frame after the step's panel was first seen shown.</summary>
    private bool MaySearch()
    {
        if (IsCanFindSrc)
        {
            // Seen on frame 1 with delayFrame 0, frames 2 and 3 raise it to 1 and 2, and frame 4
            // passes the test.
            if (delayFrame > 1) return true;
            delayFrame++;
            return false;
        }
        int panel = Step.PanelId;
        if (IsPanelShown(panel)) See(panel);
        // Either equipment panel can stand in for the other. If both are shown, the second See
        // wins and the search runs in the counterpart of the step's panel.
        int other = panel == EquipDetailPanel ? EquipComparePanel : panel == EquipComparePanel ? EquipDetailPanel : 0;
        if (other != 0 && IsPanelShown(other)) See(other);
        return false;
    }

    private void See(int panel)
    {
        IsCanFindSrc = true;
        delayFrame = 0;
        WidgetPanel = panel;
    }

    private void Search()
    {
        var name = GetWidgetName();
        // An empty name means the control cannot be named yet. No time is counted, so this wait
        // does not run into the timeout.
        if (string.IsNullOrEmpty(name)) return;
        var found = GuideHelper.FindControl(name, Step.WidgetParent, WidgetPanel);
        if (found is null)
        {
            FindTimes += Time.DeltaTime;
            // The limit must be exceeded, not just reached: with frames of 0.5 seconds, twelve
            // failures make 6.0 and the thirteenth ends the guide.
            if (FindTimes > FindTimeout)
            {
                FindTimes = 0f;
                KaDebug.LogError("guide:find " + name + "failed");
                _dataGuide.EndRuntime(false);
                return;
            }
            RuDataGuide.Log("finding" + name);
            return;
        }
        delayFrame = 0;
        RuDataGuide.Log("finded " + name);
        IsCanFindSrc = false;
        _srcTransform = found;
        RegisterControl(found);
        FindTimes = 0f;
        // Must follow RegisterControl, which makes the copy. A control used in place has no copy
        // and is not hidden during the delay.
        if (Step.DelayTime > 0f) _cloneTransform?.GameObject.SetActive(false);
        var size = GuideHelper.GetWidgetSize(found);
        var offset = GuideHelper.GetControlPovitOffset(found);
        Tell(new RuDataGuide.EventGuidePoint { Step = Step, PivotOffset = offset, Size = size, Control = found, ShowHead = Step.ArrowRot != RuArrowRot.Invaild });
        Tell(new RuDataGuide.EventGuideDialogHidden());
        UpdatePositions();
        // Set before AfterFindSrcObj so that an override already finds the step in Showing.
        _stepState = StepState.Showing;
        AfterFindSrcObj();
    }

    private void RegisterControl(Transform control)
    {
        _oldSrcScale = control.LocalScale;
        if (Step.IsForce) RegisterCopy(control);
        else RegisterInPlace(control);
    }

    // The real control is used in place: its own actions run, and using it moves the guide on.
    private void RegisterInPlace(Transform control)
    {
        switch (Step.WidgetType)
        {
            case "button":
                _srcButton = GuideHelper.GetEventComponent<UiButton>(GetWidgetName(), Step.EventWidget, control);
                if (_srcButton is null) KaDebug.LogError("btn为null");
                else _srcButton.OnClick.Add(_onSrcClick);
                break;
            case "toggle":
                _srcToggle = GuideHelper.GetEventComponent<UiToggle>(GetWidgetName(), Step.EventWidget, control);
                if (_srcToggle is null) KaDebug.LogError("toggle为null");
                else _srcToggle.OnChange.Add(_onSrcClick);
                break;
            case "listener":
                if (GuideHelper.GetEventComponent<UiEventListener>(GetWidgetName(), Step.EventWidget, control) is not { } listener) break;
                _srcListener = listener;
                // The assignment below overwrites the handler, so it is kept first for
                // OnSrcListenerClick to run and put back.
                _onCloneListenerClick = listener.Click;
                listener.Click = OnSrcListenerClick;
                break;
        }
    }

    // A forced step: a copy of the control above the guide's mask is the only thing that can be touched, and passes
    // the touch on to the real control.
    private void RegisterCopy(Transform control)
    {
        // A copy that is still held is not replaced; StepClear must have dropped it before another
        // control can be copied.
        if (_cloneTransform is not null) return;
        var copy = new RuDataGuide.EventGuideCopyControl { Control = control };
        Tell(copy);
        // The listener to the event makes the copy and hands it back in the event; without one
        // nothing is wired up.
        if (copy.Copy is null) return;
        _cloneTransform = copy.Copy;
        onClicks.Clear();
        _onCloneListenerClick = null;
        _onCloneListererPress = null;
        switch (Step.WidgetType)
        {
            case "button":
                var srcBtn = GuideHelper.GetEventComponent<UiButton>(GetWidgetName(), Step.EventWidget, control);
                var cloneBtn = GuideHelper.GetEventComponent<UiButton>(GetWidgetName(), Step.EventWidget, _cloneTransform);
                if (srcBtn is null) KaDebug.LogError("srcBtn为null");
                if (cloneBtn is null) KaDebug.LogError("cloneBtn为null");
                if (srcBtn is null || cloneBtn is null) break;
                cloneBtn.NormalSprite = srcBtn.NormalSprite;
                cloneBtn.Enabled = true;
                // Drops whatever actions came along with the copy, so the real button's actions
                // run through onClicks alone and not twice.
                cloneBtn.OnClick.Clear();
                cloneBtn.OnClick.Add(OnCloneBtnClick);
                // A snapshot: actions added to the real button after this point do not run when
                // the copy is touched.
                onClicks.AddRange(srcBtn.OnClick.ToArray());
                break;
            case "toggle":
                var cloneToggle = GuideHelper.GetEventComponent<UiToggle>(GetWidgetName(), Step.EventWidget, _cloneTransform);
                if (GuideHelper.GetEventComponent<UiToggle>(GetWidgetName(), Step.EventWidget, control) is null) KaDebug.LogError("srcToggle为null");
                if (cloneToggle is null)
                {
                    KaDebug.LogError("cloneToggle为null");
                    break;
                }
                // A button on the copy takes the touch and the copied toggle is switched off, so
                // the state changes on the real toggle and not on the copy.
                var toggleButton = cloneToggle.GameObject.GetComponent<UiButton>() ?? cloneToggle.GameObject.AddComponent<UiButton>();
                cloneToggle.Enabled = false;
                toggleButton.OnClick.Add(OnCloneToggleClick);
                break;
            case "listener":
                var srcListener = GuideHelper.GetEventComponent<UiEventListener>(GetWidgetName(), Step.EventWidget, control);
                var cloneListener = GuideHelper.GetEventComponent<UiEventListener>(GetWidgetName(), Step.EventWidget, _cloneTransform);
                if (srcListener is null) KaDebug.LogError("srcListener为null");
                if (cloneListener is null) KaDebug.LogError("cloneListener为null");
                if (srcListener is null || cloneListener is null) break;
                _srcListener = srcListener;
                _onCloneListenerClick = srcListener.Click;
                _onCloneListererPress = srcListener.Press;
                cloneListener.Click = OnCloneListenerClick;
                cloneListener.Press = OnCloneListenerPress;
                break;
        }
    }

    public Transform? CloneTransform => _cloneTransform;

    private void OnCloneBtnClick()
    {
        if (_OnCustomCloneBtnClick is { } custom) custom();
        else DefaultCloneBtnClick();
    }

    /// <summary>What a touch of a copied button does unless the kind says otherwise.</summary>
    protected void DefaultCloneBtnClick()
    {
        // Must run before NextStep, whose StepClear empties the kept actions.
        RunKeptActions();
        NextStep();
    }

    protected void DropKeptActions() => onClicks.Clear();

    /// <summary>Runs the real button's actions taken when the copy was made, once.</summary>
    protected void RunKeptActions()
    {
        // Copied and cleared before running, because an action may itself move the guide on and
        // change onClicks, which would break a loop over the list.
        var actions = onClicks.ToArray();
        onClicks.Clear();
        foreach (var action in actions) action();
    }

    private void OnCloneToggleClick()
    {
        if (_OnCustomCloneToggleClick is { } custom) custom();
        else DefaultCloneToggleClick();
    }

    /// <summary>What a touch of a copied toggle does unless the kind says otherwise: the real toggle ends on.</summary>
    protected void DefaultCloneToggleClick()
    {
        if (_srcTransform.IsAlive() && GuideHelper.GetEventComponent<UiToggle>(GetWidgetName(), Step.EventWidget, _srcTransform) is { } toggle)
        {
            // Switching off first gives a toggle that was already on a change to on as well.
            toggle.Set(false);
            toggle.Set(true);
        }
        NextStep();
    }

    private void OnCloneListenerClick(GameObject clicked)
    {
        if (_OnCustomCloneListenerClick is { } custom)
        {
            custom();
            return;
        }
        if (_onCloneListenerClick is not { } click || _srcListener is null) return;
        // The handler gets the real listener's object, not the copy that was touched, so it works
        // on the real control.
        click(_srcListener.GameObject);
        NextStep();
    }

    private void OnCloneListenerPress(GameObject pressed, bool isPressed)
    {
        if (_onCloneListererPress is not { } press || _srcListener is null) return;
        press(_srcListener.GameObject, isPressed);
        // The step moves on at release, so the real control receives both press and release.
        // StepClear then drops the kept handlers, and a default click arriving later does nothing.
        if (!isPressed) NextStep();
    }

    private void OnSrcListenerClick(GameObject clicked)
    {
        if (_onCloneListenerClick is not { } click || _srcListener is null) return;
        click(_srcListener.GameObject);
        // Put back before NextStep, because StepClear forgets the listener.
        _srcListener.Click = click;
        NextStep();
    }

    private void OnSrcControlUsed() => NextStep();

    private void UpdatePositions()
    {
        if (!_srcTransform.IsAlive()) return;
        if (_cloneTransform.IsAlive())
        {
            _cloneTransform.Position = _srcTransform.Position;
            // Position runs from the real control to the copy, but scale runs the other way, so
            // the real control follows a scale change on the copy.
            if (_cloneTransform.LocalScale != _srcTransform.LocalScale) _srcTransform.LocalScale = _cloneTransform.LocalScale;
        }
        if (KaGame.Instance.UIManager?.GetUICamera() is not { } camera) return;
        var target = _cloneTransform.IsAlive() ? _cloneTransform : _srcTransform;
        _arrowMoved.Screen = camera.WorldToScreen(target.Position);
        Tell(_arrowMoved);
    }

    /// <summary>
    /// Ends the current step. A FinishCond of 0 saves it and moves on, 1 to 31 parks it in
    /// WaitComplete unsaved with the index unchanged, and another value such as 40 is logged and
    /// then treated like 0.
    /// </summary>
    public void NextStep()
    {
        if (!IsIndexValid()) return;
        StepClear();
        IsCanFindSrc = false;
        var step = Step;
        int finish = (int)step.FinishCond;
        if (finish is >= 1 and <= MaxFinishCond)
        {
            RuDataGuide.Log("wait the condition met guideid = " + GuideID);
            _stepState = StepState.WaitComplete;
            return;
        }
        if (finish != 0) KaDebug.LogError("table guidestep id={0},finsihCond is wrong", step.Id);
        _dataGuide.SaveGuideStep(step.Id);
        // Passing this step reports the guide as finished to the server side even when later steps
        // remain to be shown.
        if (step.Id == _guideTableItem.ImportStepId)
        {
            _dataGuide.SendFinishMsg(GuideID);
            RuDataGuide.Log(string.Format("guideid = {0},important step is complete", GuideID));
        }
        _curStep++;
        FindTimes = 0f;
        if (_curStep >= _steps.Count)
        {
            _dataGuide.EndRuntime(true);
            return;
        }
        EnterStep();
    }

    /// <summary>
    /// Can be called twice for one step: the first call empties the fields, so the second finds
    /// nothing left to undo.
    /// </summary>
    public void StepClear()
    {
        if (!IsIndexValid()) return;
        ResetPanels();
        // Dialog steps register no control, so there is nothing further to remove.
        if (IsDialogStep(Step)) return;
        Tell(new RuDataGuide.EventGuideArrowCleared());
        if (_cloneTransform is not null)
        {
            if (_cloneTransform.IsAlive()) GameObject.Destroy(_cloneTransform.GameObject);
            if (_srcTransform.IsAlive()) _srcTransform.LocalScale = _oldSrcScale;
            _oldSrcScale = System.Numerics.Vector3.One;
            // Cleared even if the copy was already destroyed, since RegisterCopy refuses to work
            // while this field is set.
            _cloneTransform = null;
        }
        _srcListener = null;
        _onCloneListenerClick = null;
        _onCloneListererPress = null;
        onClicks.Clear();
        _srcButton?.OnClick.Remove(_onSrcClick);
        _srcToggle?.OnChange.Remove(_onSrcClick);
        _srcButton = null;
        _srcToggle = null;
        _srcTransform = null;
    }

    private void BeginDialog()
    {
        DialogIndex = 0;
        // The camera mask goes with dialogs that have no panel; EndDialog switches it off under
        // the same test.
        if (Step.PanelId == 0) Tell(new RuDataGuide.EventGuideCameraMask { On = true });
        if (Step.PanelId != 0)
        {
            _stepState = StepState.PrePare;
            return;
        }
        _stepState = StepState.Showing;
        ShowDialogLine(Step, DialogIndex);
    }

    /// <summary>A dialog line ended: the next one, or the next step after the last.</summary>
    public void EndDialog()
    {
        if (!IsIndexValid()) return;
        // With StoryCount 3 the lines are 0, 1 and 2; the third call reaches 3, resets the index
        // to -1 and leaves the step.
        DialogIndex++;
        if (DialogIndex >= Step.StoryCount)
        {
            DialogIndex = -1;
            // Has to be decided before NextStep, after which Step may be a different row.
            if (Step.PanelId == 0) Tell(new RuDataGuide.EventGuideCameraMask { On = false });
            Tell(new RuDataGuide.EventGuideDialogHidden());
            NextStep();
            return;
        }
        ShowDialogLine(Step, DialogIndex);
    }

    /// <summary>The step's delay is over: the hidden copy shows.</summary>
    public virtual void OnDelayTimeEnd()
    {
        // Does nothing for a control used in place, or when the copy has gone before the delay ran
        // out.
        if (IsIndexValid() && _cloneTransform.IsAlive()) _cloneTransform.GameObject.SetActive(true);
    }

    public void End(bool isNormalExit)
    {
        IsRunning = false;
        IsCanFindSrc = false;
        ResetPanels();
        // An unfinished step still has its copy and handlers, while a normal exit comes after
        // NextStep has cleared them. The range is tested here because the index may be -1, which
        // IsIndexValid would log as an error.
        if (!isNormalExit && _curStep >= 0 && _curStep < _steps.Count) StepClear();
        KaGame.Instance.UIManager?.Hide(GuidePanel);
        KaGame.Instance.UIManager?.Hide(GuideDialogPanel);
        // Comes last because StepClear above still needs the index.
        _curStep = -1;
    }
}
