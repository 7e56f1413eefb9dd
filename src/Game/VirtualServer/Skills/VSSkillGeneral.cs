namespace Game.VirtualServer;

/// <summary>The common skill: everything it does lies in the base rules and its trigger trees.</summary>
[VSSkillPortal((int)RuSkillScriptType.SkillBase)]
public class VSSkillGeneral : VSSkillBase
{
    protected override bool OnPrepare() => true;
    protected override void OnDeploy() { }
    protected override void OnUpdate(float deltaTime) { }
    protected override void OnForbid() { }
    protected override void OnDestroy() { }
}
