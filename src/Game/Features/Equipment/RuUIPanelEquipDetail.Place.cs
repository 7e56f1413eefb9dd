using Engine.Ui;

namespace Game.Features.Equipment;

// Where the sheets stand: each view's sheets as one, beside the piece pressed, where their edges cut no word beneath.
public sealed partial class RuUIPanelEquipDetail
{
    [KaWidget("InfoBg", Under = "EquipInfo")] private Transform? _infoBg;
    [KaWidget("SetBg", Under = "SetInfo")] private Transform? _setBg;
    [KaWidget("PartBg", Under = "EquipPart")] private Transform? _partBg;
    [KaWidget("RefineBg", Under = "RightContent")] private Transform? _refineBg;
    private KaUIPopupPlace? _place;
    private Vector3 _at;

    /// <summary>A sheet's place in the view as the view is placed.</summary>
    private Vector3 At(Vector3 place) => place + _at;

    /// <summary>Chooses where the view's sheets stand, from what is drawn beneath now.</summary>
    private void PlaceView(EquipShowState state)
    {
        _place ??= new KaUIPopupPlace(CachedTransform);
        _place.Take();
        var sheets = new List<UiRect>(3);
        void Add(GameObject? node, Transform? frame, Vector3 place)
        {
            if (node is not null && frame is not null) sheets.Add(KaUIPopupPlace.SheetAt(node.Transform, frame, place));
        }
        switch (state)
        {
            case EquipShowState.EquipSet:
                Add(_equipInfo, _infoBg, EquipInfo_End_RightPos);
                Add(SetInfo, _setBg, SetInfo_End_Pos);
                break;
            case EquipShowState.EquipRefine:
                Add(_equipPart, _partBg, EquipPart_End_Pos);
                Add(_equipInfo, _infoBg, EquipInfo_End_LeftPos);
                Add(_rightContent, _refineBg, RefinePart_End_Pos);
                break;
            default:
                Add(_equipInfo, _infoBg, EquipInfo_Start_Pos);
                break;
        }
        _at = _place.Choose(sheets);
    }
}
