namespace Game.Framework.Ui;

/// <summary>The panel layers; each value is also the base depth of the layer's panels.</summary>
public enum KaUIPanelLayer
{
    Background = 0,
    Joystick = 10,
    MainMenu = 20,
    Chat = 30,
    Panel = 100,
    UserDialog = 1100,
    StoryDialog = 1200,
    Guide = 1300,
    Mask = 1400,
    Announce = 1500,
    Loading = 1600,
    NetDisconnect = 1700,
    NetMessage = 1800,
    Max = 2000,
}
