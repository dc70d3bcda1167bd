/*
 * Loads a character's model and gives its listed nodes their pictures from an atlas, then serves
 * node lookups and the open mouth from what the load gathered. LoadAnim walks the prefab's node
 * rows, files each node it finds by name and by role, and hides those with a role;
 * ShowStandingNodes then turns on the ones seen at rest. LoadMouth has to come before LoadAnim,
 * which places the mouth from CharMouthData, and LoadAttach after it, since attach points hang on
 * nodes found by name.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

// Loading the model and dressing it from the character's atlas.
public partial class BaseChar
{
    /// <summary>Women share the men's models, drawn this much narrower.</summary>
    const float FemaleWidthRate = 0.925f;

    public readonly Dictionary<string, Transform> PrefabNodeDic = [];
    /// <summary>
    /// RegisterNode enters a role only together with its first node, so a list found here is not
    /// empty; FindNode relies on that when it takes the first element.
    /// </summary>
    public readonly Dictionary<ePrefabKeyType, List<Transform>> PrefabKeyDic = [];

    /// <summary>The points from which shots start.</summary>
    public readonly Dictionary<eAttachNodeType, Transform> AttachNodeDic = [];

    public Transform? MouthNode;
    public Transform? WaistNode;
    public eMouthType CurMouth;

    public void LoadMouth() => CharMouthData = CHAR_MOUTH.Get(MouthId);

    /// <summary>Loads and dresses the model. A character without an atlas or a model row goes without.</summary>
    public virtual void LoadAnim()
    {
        // The model is loaded last in this chain, so a missing atlas or placement row returns
        // before Anim is touched.
        if (CharData?.Prefab is not { } prefab
            || AtlasDataManager.Inst.Load(CharData.TexId, false) is not { } atlas
            || PREFAB.Get(prefab) is not { } placement
            || !LoadAnim($"{prefab}@default", Vector3.Zero, placement.Scale, placement.Rot))
            return;

        var model = Anim!;
        var pictures = GetPartRects(atlas);
        foreach (var row in PREFABNODE.Get(prefab))
        {
            if (model.Transform.Find(row.Path) is not { } node)
                continue;

            RegisterNode(node, row.PrefabKeyType);
            if (pictures.TryGetValue(row.PrefabNodeType, out var rect))
                GameUtil.ChangeUV(node, PREFABNODE.ConvertUVs(row, rect));
            // Without these curves the clips no longer turn or resize the node; its other channels
            // stay animated.
            if (row.PrefabNodeType == ePrefabNodeType.RemoveCurve)
            {
                model.RemoveCurves(node, ModelFile.Channel.Rotation);
                model.RemoveCurves(node, ModelFile.Channel.Scale);
            }
        }

        // Has to follow the loop, which fills PrefabKeyDic and hides every node that has a role.
        ShowStandingNodes();
        Mat = new Material(atlas.Mat);
        model.SetChildMaterial(Mat);
        // Narrows X on top of the scale the placement row gave: a width of 2 becomes 1.85, while
        // height and depth stay.
        if (Gender == eGenderType.Female)
            model.Transform.LocalScale *= new Vector3(FemaleWidthRate, 1, 1);
    }

    public void LoadAttach()
    {
        foreach (var row in PREFAB_ATTACH.Get(CharData?.Prefab))
        {
            if (FindNode(row.NodeName) is not { } node)
                continue;

            var point = node.Object.AddChild(row.AttachNodeType.ToString()).Transform;
            point.LocalPosition = row.Point;
            AttachNodeDic[row.AttachNodeType] = point;
        }
    }

    /// <summary>Gives back everything that follows a living unit around.</summary>
    public virtual void RemoveAttacher()
    {
        if (Anim.IsAlive())
            Anim.Stop();
        // The points are children of the model's nodes, so clearing the dictionary alone would
        // leave them hanging there.
        foreach (var point in AttachNodeDic.Values)
            point.Object.Destroy();
        AttachNodeDic.Clear();

        Panel?.RemovePool();
        CounterPanel?.RemovePool();
        Dialog = null;
        CounterDialog = null;
        Shadow.Release(ref Shadow);
    }

    public Transform? FindNode(ePrefabKeyType keyType) => PrefabKeyDic.TryGetValue(keyType, out var nodes) ? nodes[0] : null;

    public Transform? FindNode(string name) => PrefabNodeDic.GetValueOrDefault(name);

    public Transform? FindAttachNode(eAttachNodeType type) => AttachNodeDic.GetValueOrDefault(type);

    /// <summary>Shows or hides every node of a role.</summary>
    public void EnableNode(ePrefabKeyType keyType, bool value)
    {
        if (!PrefabKeyDic.TryGetValue(keyType, out var nodes))
            return;

        foreach (var node in nodes)
            node.Object.Active = value;
    }

    /// <summary>Lays an open mouth over the face, or takes it away.</summary>
    public void ShowMouth(bool show, eMouthType mouthType)
    {
        var isShown = false;
        if (show && MouthNode.IsAlive() && CharMouthData is { } mouths)
        {
            var picture = mouthType switch
            {
                eMouthType.Go => mouths.Mouth01,
                eMouthType.Damage => mouths.Mouth02,
                _ => null,
            };
            // A type without a picture, such as None, leaves the mouth and CurMouth as they were.
            // A missing mouth node or missing mouth data instead falls through to the hiding
            // below.
            if (string.IsNullOrEmpty(picture) || AtlasDataManager.Inst.Get(CharData?.TexId) is not { } atlas)
                return;

            var row = PREFABNODE.Get(CharData?.Prefab).First(node => node.PrefabKeyType == ePrefabKeyType.Mouth);
            GameUtil.ChangeUV(MouthNode, PREFABNODE.ConvertUVs(row, atlas.GetRect(picture)));
            isShown = true;
        }

        EnableNode(ePrefabKeyType.Mouth, isShown);
        CurMouth = isShown ? mouthType : eMouthType.None;
    }

    public void PlayMouth(eMouthType type, float waitTime) => ObjRoutine.Play(nameof(_PlayMouth), _PlayMouth(type, waitTime));

    IEnumerator<Wait> _PlayMouth(eMouthType type, float waitTime)
    {
        ShowMouth(true, type);
        yield return Wait.Seconds(waitTime);
        ShowMouth(false, eMouthType.None);
    }

    /// <summary>Where in the atlas each part's picture lies: the character's own, covered by whatever it wears.</summary>
    Dictionary<ePrefabNodeType, Rect> GetPartRects(AtlasData atlas)
    {
        // Later writes win, so the order sets the precedence: defaults, own look, worn items,
        // helmet, armor. With both helmet and armor on, the head picture is the armor's.
        var rects = GameUtil.GetDefaultUVs(atlas, Gender, CharItemData);
        WearOwnLook(atlas, rects);
        foreach (var (slot, item) in EquipedItems)
            rects[GameUtil.Convert(slot)] = atlas.GetRect(item.Data?.Texture);
        if (GetEquipedItem(eItemEquipType.Helmet) is { } helmet)
            rects[ePrefabNodeType.Head] = atlas.GetRect(ITEM.GetTexture(helmet.Id, Gender));
        if (GetEquipedItem(eItemEquipType.Armor) is { } armor)
        {
            rects[ePrefabNodeType.Head] = atlas.GetRect(ITEM_ARMOR.GetHead(armor.Id, Gender));
            rects[ePrefabNodeType.Body] = GameUtil.GetBodyUV(atlas, ITEM_ARMOR.GetBody(armor.Id), Gender);
        }

        // Slots may convert to None, and LoadAnim would then paint that picture on every row whose
        // node type is None.
        rects.Remove(ePrefabNodeType.None);
        return rects;
    }

    void RegisterNode(Transform node, ePrefabKeyType role)
    {
        // Filed by name before the role check, so nodes without a role can still be found by
        // LoadAttach. Of two nodes with one name, the later stays.
        PrefabNodeDic[node.Object.Name] = node;
        if (role == ePrefabKeyType.None)
            return;

        if (!PrefabKeyDic.TryGetValue(role, out var nodes))
            PrefabKeyDic[role] = nodes = [];
        nodes.Add(node);
        // Roles that ShowStandingNodes does not turn on stay hidden, the mouth among them until
        // ShowMouth opens it.
        node.Object.Active = false;
    }

    void ShowStandingNodes()
    {
        WaistNode = FindNode(ePrefabKeyType.Waist);
        MouthNode = FindNode(ePrefabKeyType.Mouth);
        // Without mouth data the node keeps the position it has in the model.
        if (MouthNode is not null && CharMouthData is not null)
            MouthNode.LocalPosition = CharMouthData.MouthPos;

        EnableNode(ePrefabKeyType.Waist, true);
        EnableNode(ePrefabKeyType.Stand, true);
        EnableNode(ePrefabKeyType.Weapon, true);
        EnableNode(ePrefabKeyType.HeadOn, true);
        EnableNode(ePrefabKeyType.Breast, Gender == eGenderType.Female);
    }
}
