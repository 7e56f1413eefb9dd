namespace Engine.Ui;

/// <summary>Feeds pointers, wheel, typed text and keys to the UI's event system once per frame.</summary>
public interface IUiInputSource
{
    void Read(UiInputFrame frame);
}
