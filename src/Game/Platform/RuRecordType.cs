namespace Game.Platform;

/// <summary>The start-up progress events posted to the event-collection service.</summary>
public enum RuRecordType
{
    StartApp = 0,
    BeforeUpdateVersion = 1,
    AfterUpdateVersion = 2,
    PlayCG = 3,
    LoginSDK = 4,
    EnterGame = 5,
}
