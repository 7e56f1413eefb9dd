namespace Game.Ui.Demos;

/// <summary>What a demonstrated panel is shown over.</summary>
public enum RuUIDemoBackdrop
{
    /// <summary>The offline town, brought up as its own demonstration brings it.</summary>
    Town,

    /// <summary>A battle made by the battle module, of the demonstration's mode on its main-map row.</summary>
    Battle,

    /// <summary>The login scene, with the login module made.</summary>
    LoginScene,
}
