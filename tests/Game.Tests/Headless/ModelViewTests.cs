using Engine;
using Engine.Ui;
using Game.Headless;

namespace Game.Tests.Headless;

/// <summary>A model's picture that a drag turns is no control to press; a picture with a button, or one that only takes taps, still is.</summary>
public sealed class ModelViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, false, true)]    // a model's picture turned by a drag
    [InlineData(true, true, true, false)]    // the same with a button: a control
    [InlineData(true, false, false, false)]  // a picture that takes taps alone
    [InlineData(false, true, false, false)]  // a sprite dragged: no model's picture
    public void Only_a_dragged_model_picture_without_a_button_is_a_model_view(bool texture, bool drag, bool button, bool modelView)
    {
        var view = new GameObject("TextureHero");
        if (texture) view.AddComponent<UiTexture>();
        else view.AddComponent<UiSprite>();
        var listener = UiEventListener.Get(view);
        listener.Click = _ => { };
        if (drag) listener.Drag = (_, _) => { };
        if (button) view.AddComponent<UiButton>();
        Assert.Equal(modelView, ControlFinder.IsModelView(view));
    }
}
