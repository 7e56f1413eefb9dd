namespace Game.Scene.Entities;

/// <summary>What the hero's walk to an NPC hands to the tasks (the task module).</summary>
public interface IRuNpcTasks
{
    /// <summary>The main task's NPC; 0 without one.</summary>
    int MainTaskNpcId { get; }

    /// <summary>Carries out the task command the hero walked to the NPC with; false for a command that is none of the tasks'.</summary>
    bool Carry(object? cmd);

    void DoMainTask();

    /// <summary>The hero's collecting skill on the NPC ran to its end.</summary>
    void Collected(int npcId);
}
