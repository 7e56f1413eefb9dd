/*
 * Start launches a coroutine that sets the scale once, so later changes to the widget's size are
 * not followed.
 */
using System.Collections;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>Fits a UI object to a texture widget's size, one frame after start.</summary>
[SceneComponent("RuBhvScaleObject")]
public sealed class RuBhvScaleObject : Script, ISceneComponent
{
    public UiTexture? target;
    public Vector2 initSize;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<UiTexture>("target", t => target = t);
        initSize = fields.Vector2("initSize");
    }

    protected override void Start() => StartCoroutine(Fit());

    private IEnumerator Fit()
    {
        yield return null;
        // A zero in either part of initSize would divide by zero, so the scale is then left alone.
        // A 200 by 100 widget with an initSize of 100 by 100 gives 2 and 1.
        if (target is null || initSize.X == 0f || initSize.Y == 0f) yield break;
        Transform.LocalScale = new Vector3(target.Width / initSize.X, target.Height / initSize.Y, 0f);
    }
}
