namespace Game.Config;

/// <summary>Conditions that start a guide.</summary>
public enum RuGuideTriggerType
{
    LevelUp = 1,
    StoryMap = 2,
    GuideComplete = 3,
    CurrentTask = 4,
}
