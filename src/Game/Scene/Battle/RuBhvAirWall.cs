using System.Globalization;
using Engine.Animation;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Scene.Battle;

/// <summary>
/// A barrier of the level that the server switches on and off, named "aw" and its id. It shows and hides its model
/// with its animations; in a battle of the battle server it also gets the level's box collider on the wall layer,
/// so that the hero's own wall-sliding moves stop at it.
/// </summary>
[SceneComponent("RuBhvAirWall")]
public sealed class RuBhvAirWall : Script, ISceneComponent
{
    public const string ColliderName = "collider";
    private const string DieParameter = "die", BornParameter = "bron";
    private const int NamePrefixLength = 2;

    public enum AirWallModelType
    {
        None = 0,
        Animation = 1,
        Animator = 2,
    }

    private int _id = -1;
    private Animation? _animation;
    private Animator? _animator;
    private bool _hadAddCollider;
    private GameObject? _collider;

    public AirWallModelType ModelType { get; set; }

    /// <summary>The path, below the wall, of the object that carries the model's animation component.</summary>
    public string AnimTarget { get; set; } = "";

    public string OpenAnim { get; set; } = "";
    public string CloseAnim { get; set; } = "";

    public int Id => _id;
    public bool IsOpen { get; private set; }
    public GameObject? Collider => _collider;

    public void ReadFields(ComponentFields fields)
    {
        ModelType = fields.Enum("ModelType", AirWallModelType.None);
        AnimTarget = fields.String("AnimTarget");
        OpenAnim = fields.String("OpenAnim");
        CloseAnim = fields.String("CloseAnim");
        FindModel();
    }

    // A name of two characters or fewer keeps -1; a rest that is not a number gives 0, as the scenes expect.
    protected override void Awake()
    {
        var name = GameObject.Name;
        if (name.Length > NamePrefixLength)
            _id = int.TryParse(name.AsSpan(NamePrefixLength), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
        FindModel();
    }

    private void FindModel()
    {
        if (string.IsNullOrEmpty(AnimTarget)) return;
        var target = Transform.Find(AnimTarget)?.GameObject ?? (AnimTarget == GameObject.Name ? GameObject : null);
        if (target is null) return;
        if (ModelType == AirWallModelType.Animation) _animation = target.GetComponent<Animation>();
        else if (ModelType == AirWallModelType.Animator) _animator = target.GetComponent<Animator>();
    }

    public void Process(bool isOpen)
    {
        if (!_hadAddCollider) AddCollider();
        IsOpen = isOpen;
        if (isOpen)
        {
            GameObject.SetActive(true);
            _collider?.SetActive(true);
        }
        else _collider?.SetActive(false);
        switch (ModelType)
        {
            case AirWallModelType.Animation:
                _animation?.Play(isOpen ? OpenAnim : CloseAnim);
                break;
            case AirWallModelType.Animator:
                _animator?.SetBool(DieParameter, !isOpen);
                _animator?.SetBool(BornParameter, isOpen);
                break;
            default:
                if (!isOpen) GameObject.SetActive(false);
                break;
        }
    }

    // The in-process room keeps its own walls: a local battle gets no collider.
    private void AddCollider()
    {
        _hadAddCollider = true;
        var battle = KaGameServices.Data<RuDataBattle>()?.Battle;
        if (battle is null || battle.IsLocalBattle || battle.GetLevelAirwallConfig(_id) is not { } config) return;
        var collider = new GameObject(ColliderName) { Layer = RuDefine.LayerIgnoreRaycast };
        collider.Transform.Position = config.Pos;
        collider.Transform.EulerAngles = new Vector3(0f, config.Dir.Y, config.Dir.Z);
        collider.AddComponent<BoxCollider>().Size = config.Size;
        collider.Transform.SetParent(Transform, true);
        _collider = collider;
    }

}
