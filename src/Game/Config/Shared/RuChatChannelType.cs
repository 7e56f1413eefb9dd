/*
 * Numbers the chat channels from 0; Max equals their count and is no channel.
 */
namespace Game.Config;

/// <summary>The chat channels.</summary>
public enum RuChatChannelType
{
    Common = 0,
    World = 1,
    System = 2,
    Private = 3,
    Scene = 4,
    Horn = 5,
    Team = 6,
    Guild = 7,
    SecretRoom = 8,
    Line = 9,
    Max = 10,
}
