/*
 * Turns taps and holds on plus and minus into count changes. A press only records which button is
 * down, its release makes a step, and UpdateHold adds repeated steps in between once the hold has
 * lasted LongPressTime.
 */
using System.Globalization;

namespace Game.Features.Shop;

// Plus and minus, tapped or held: a held button repeats after a while, and its release makes one more step.
public sealed partial class RuUIPanelBuyGoods
{
    private const int AddHeld = 1, ReduceHeld = 2;

    public void Add() => Step(+1, _btnAdd);

    public void Reduce() => Step(-1, _btnReduce);

    private void Step(int direction, Framework.Ui.KaUIButton? button)
    {
        if (button is not { IsEnabled: true }) return;
        if (!TryRead(_input?.Text, out var count))
        {
            SetCountText(1);
            OnInputValueChange();
            return;
        }
        // Plus stops at MostByPlus and minus at 1. With a limit of 20, plus takes 19 to 20 and
        // pulls 25 back to 20; minus takes 2 to 1 and leaves 1 there.
        var next = direction > 0 ? (count > MostByPlus - 1 ? MostByPlus : count + 1) : (count < 2 ? 1 : count - 1);
        SetCountText(next);
        // The total follows the count the evaluation left, so the label is what the purchase carries.
        if (_dataShop?.MoneyType != RuShowCurrencyType.FamilyGold)
            _lblTotalMoney?.Text = ((long)_inputNum * Price).ToString(CultureInfo.InvariantCulture);
    }

    private void OnBtnAddPress(GameObject _, bool pressed) => OnPress(AddHeld, pressed);

    private void OnBtnReducePress(GameObject _, bool pressed) => OnPress(ReduceHeld, pressed);

    private void OnPress(int which, bool pressed)
    {
        // While one button is held, press and release of the other are ignored.
        if (_pressState != 0 && _pressState != which) return;
        _pressTimer = 0;
        if (pressed)
        {
            _pressState = which;
            return;
        }
        _pressState = 0;
        if (!_repeatTimer.IsOver()) _repeatTimer.SetOver();
        StepHeld(which);
    }

    private void StepHeld(int which)
    {
        if (which == AddHeld) Add();
        else Reduce();
    }

    private void UpdateHold(float deltaTime)
    {
        if (_pressState == 0) return;
        _pressTimer += deltaTime;
        if (_pressTimer < LongPressTime) return;
        // A finished timer is restarted without a step, so the first repeat comes one interval
        // later. Release sets the timer over, so each new hold starts here.
        if (_repeatTimer.IsOver()) _repeatTimer.Reset();
        else if (_repeatTimer.Update(deltaTime)) StepHeld(_pressState);
    }
}
