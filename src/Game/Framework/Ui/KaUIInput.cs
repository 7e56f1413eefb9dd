using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A text input.</summary>
public sealed class KaUIInput : KaUIEventWidget
{
    private readonly UiInput? _input;

    public KaUIInput(string name, Transform transform) : base(name, transform)
    {
        _input = Require<UiInput>("UIInput");
    }

    public string Text
    {
        get => _input?.Value ?? "";
        set { if (_input is not null) _input.Value = value; }
    }

    public string DefaultText
    {
        get => _input?.DefaultText ?? "";
        set { if (_input is not null) _input.DefaultText = value; }
    }

    public int CharacterLimit
    {
        get => _input?.CharacterLimit ?? 0;
        set { if (_input is not null) _input.CharacterLimit = value; }
    }

    /// <summary>The label's colour; setting it also sets the colour of the text while typed.</summary>
    public Color TextColor
    {
        get => _input?.TextColor ?? Color.White;
        set { if (_input is not null) _input.TextColor = value; }
    }

    public void OnValueChage(Action callback) => _input?.OnChange.Add(callback);

    public void SetFocus() => _input?.Focus();

    /// <summary>What Enter does in the input.</summary>
    public void OnSubmit(Action submit) => _input?.OnSubmit.Add(submit);

    /// <summary>Enter in the input presses the button, as a click on it does: the dialog's send or confirm.</summary>
    public void SubmitsWith(KaUIButton? button)
    {
        if (button is not null) OnSubmit(() => UiEventSystem.Click(button.CachedTransform.GameObject));
    }
}
