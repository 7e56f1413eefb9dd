/*
 * Steps the trials reward box through a change of round as a small state machine driven by the
 * panel. The panel calls Set with the new numbers and then Start, which chooses an immediate or an
 * animated change by the panel's _showRound. From then on Update, called each frame, moves Step
 * forward when its wait is over. The class is nested in the panel so that it can use the panel's
 * private widgets, positions and helpers.
 */
namespace Game.Features.Dungeon.Battle.Modes;

public sealed partial class RuUIPanelFightTrials
{
    public enum AnimStep
    {
        /// <summary>
        /// Matches no case in Update, so the sequence rests here until Start begins another.
        /// </summary>
        None = 0,
        PlayEffectL = 1,
        PlayEffectR = 2,
        PlayAnim = 3,
        PlayAnimBack = 4,
    }

    /// <summary>
    /// The pass-round sequence on real time: the got mark, the box sliding out, the new rounds, and the box sliding back
    /// in with the next reward when there is one to win.
    /// </summary>
    public sealed class UIAnimation(RuUIPanelFightTrials panel)
    {
        /// <summary>
        /// Each wait is in seconds and counts from the start of its own step, so a full pass takes
        /// a little over 0.05 + 1.25 + 0.6 = 1.9 seconds before the box can start back.
        /// </summary>
        private const float GotMarkAfter = 0.05f;
        private const float SlideOutAfter = 1.25f;
        private const float RoundsAfter = 0.6f;

        private int _curRound;
        private int _maxRound;
        private float _lifeTime;

        public AnimStep Step { get; private set; }

        public void Set(int curRound, int maxRound) => (_curRound, _maxRound) = (curRound, maxRound);

        public void Start()
        {
            switch (panel._showRound)
            {
                case -1:
                    if (panel.SetRoundReward(_curRound)) panel.ShowCanGet(panel._srcPos);
                    else panel.PlaceBox(panel._tarPos);
                    panel.SetRoundLabels(_curRound, _maxRound);
                    // SetRoundReward has already stored the round if it returned true, so only an
                    // update without a reward moves the value from -1 to 0.
                    if (panel._showRound == -1) panel._showRound = 0;
                    break;
                case 0:
                    if (panel.SetRoundReward(_curRound))
                    {
                        panel.ShowCanGet();
                        Begin(AnimStep.PlayAnimBack);
                    }
                    // The box is parked with or without a reward; with one, the next Update slides
                    // it in from here.
                    panel.PlaceBox(panel._tarPos);
                    panel.SetRoundLabels(_curRound, _maxRound);
                    break;
                default:
                    // The old round and reward stay on show for now: labels and cells change only
                    // at the end of PlayAnim, after the box has had time to slide away.
                    Begin(AnimStep.PlayEffectL);
                    panel._firstTimeEffect?.SetActive(true);
                    foreach (var effect in panel._firstTimeEffects)
                    {
                        // Stopping and clearing first keeps particles of an earlier pass out of
                        // the new run.
                        effect.Stop();
                        effect.Clear();
                        effect.Play();
                    }
                    break;
            }
        }

        public void Update(float unscaledDelta)
        {
            _lifeTime += unscaledDelta;
            // One call moves at most one step, and Begin drops the time beyond the threshold, so a
            // single long frame cannot skip the got mark.
            switch (Step)
            {
                case AnimStep.PlayEffectL when _lifeTime > GotMarkAfter:
                    panel._canGetLabel?.SetActive(false);
                    panel._hadGetLabel?.SetActive(true);
                    Begin(AnimStep.PlayEffectR);
                    break;
                case AnimStep.PlayEffectR when _lifeTime > SlideOutAfter:
                    PlayBottomAnim(true);
                    Begin(AnimStep.PlayAnim);
                    panel._firstTimeEffect?.SetActive(false);
                    break;
                case AnimStep.PlayAnim when _lifeTime > RoundsAfter:
                    panel.SetRoundLabels(_curRound, _maxRound);
                    if (panel.SetRoundReward(_curRound))
                    {
                        panel.ShowCanGet();
                        Begin(AnimStep.PlayAnimBack);
                    }
                    else
                    {
                        panel.PlaceBox(panel._tarPos);
                        Step = AnimStep.None;
                    }
                    break;
                // Has no wait of its own and runs on the first Update after the step was set.
                case AnimStep.PlayAnimBack:
                    PlayBottomAnim(false);
                    Step = AnimStep.None;
                    break;
            }
        }

        public void PlayBottomAnim(bool isOut)
        {
            if (panel._FTRMainTween is not { } tween) return;
            if (!isOut) panel.PlaceBox(panel._tarPos);
            tween.From = isOut ? panel._srcPos : panel._tarPos;
            tween.To = isOut ? panel._tarPos : panel._srcPos;
            // The end points are set before the reset, so that the slide begins from the new From.
            tween.ResetToBeginning();
            tween.PlayForward();
        }

        private void Begin(AnimStep step)
        {
            Step = step;
            _lifeTime = 0f;
        }
    }
}
