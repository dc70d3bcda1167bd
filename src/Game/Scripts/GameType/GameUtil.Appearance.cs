/*
 * Builds character models and dresses them by moving mesh UVs within an atlas instead of swapping
 * meshes. The character overload of LoadAnim takes the rectangles of the character's own
 * equipment, lets the given items overwrite them, spawns the prefab, and has ChangeUVs pass each
 * node its share. GetCharTextureDic layers worn items over defaults in the same way, but yields
 * texture names. The path helpers choose a folder by the quality option.
 */
namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// Dressing models: which rectangle of an atlas each part shows decides what a character wears.
internal static partial class GameUtil
{
    const string WomansCut = "_woman";

    /// <summary>
    /// Read on each use and not cached, so a changed option reaches the next path that is built.
    /// </summary>
    static bool IsLowQuality => USER.Option.Spec == eSpec.Low;

    public static string GetTexturePath() => IsLowQuality ? "Textures/low" : "Textures";

    public static string GetIllustTexturePath() => IsLowQuality ? "Illust/low" : "Illust";

    /// <summary>
    /// A null name turns into an empty string here, so the load is asked for "Textures/" and has to
    /// cope with that.
    /// </summary>
    public static Texture? LoadTexture(string? textureName) => Assets.LoadTexture($"{GetTexturePath()}/{textureName}");

    public static Texture? LoadIllustTexture(string? textureName) => Assets.LoadTexture($"{GetIllustTexturePath()}/{textureName}");

    /// <summary>
    /// Adds the extension that LoadTexture leaves out: at low quality "sword" is looked for as
    /// "Textures/low/sword.png".
    /// </summary>
    public static bool ExistsTexture(string? textureName) => Assets.Exists($"{GetTexturePath()}/{textureName}.png");

    /// <summary>A copy of a model, at rest, that belongs to the caller.</summary>
    public static ModelAnimator? LoadAnim(string animName, Transform? parent, Vector3 pos, float scale, Vector3 rot)
    {
        if (PoolManager.SpawnInstantiate<ModelAnimator>(animName) is not { } model)
            return null;

        Transform trans = model.Transform;
        // The parent is set first, so the local values below are measured in its space and replace
        // whatever transform the instance came with.
        trans.SetParent(parent, keepWorld: false);
        (trans.LocalPosition, trans.LocalScale, trans.LocalEuler) = (pos, new Vector3(scale), rot);
        model.Object.SetLayerDeep(parent?.Object.Layer ?? Layers.Default);
        return model;
    }

    /// <summary>Builds a whole character from its run-time atlas, wearing those items.</summary>
    public static bool LoadAnim(string charId, eGenderType gender, IEnumerable<string> equipedItemIds, Transform parent,
        out ModelAnimator? model, out Material? material)
    {
        (model, material) = (null, null);
        // These lookups come before the spawn, so a failure leaves no model behind and both out
        // values null.
        if (AtlasManager.Inst.GetByID(charId) is not { } atlas || CHAR.Get(charId)?.Prefab is not { } prefab
            || PREFAB.Get(prefab) is not { } placement)
            return false;

        Dictionary<ePrefabNodeType, Rect> uvs = GetDefaultUVs(atlas, gender, charId);
        // Later writes win: an item replaces the default of its slot, and of two items for one
        // part the later in the sequence shows.
        foreach (string itemId in equipedItemIds)
        {
            // An id without a row counts as None, so its rectangle is filed under the None part
            // and no real slot changes.
            eItemEquipType slot = ITEM.Get(itemId)?.ItemEquipType ?? eItemEquipType.None;
            // Asks for the male texture whatever the gender. For armour this entry is only
            // provisional, since the body is set again below with the gender taken into account.
            uvs[Convert(slot)] = atlas.GetUV(ITEM.GetTexture(itemId, eGenderType.Male));
            if (slot != eItemEquipType.Armor)
                continue;

            // Armour dresses the head as well as the body, so between a helmet and an armour the
            // one later in the sequence decides the head.
            uvs[ePrefabNodeType.Head] = atlas.GetUV(ITEM_ARMOR.GetHead(itemId, gender));
            uvs[ePrefabNodeType.Body] = GetBodyUV(atlas, ITEM_ARMOR.GetBody(itemId), gender);
        }

        model = LoadAnim($"{prefab}@default", parent, Vector3.Zero, placement.Scale, placement.Rot);
        if (model is null)
            return false;

        // Shows the nodes keyed Stand or Waist and hides the others that GetKeys returns. A path
        // that the model lacks is skipped.
        foreach (PrefabNodeInfo node in PREFABNODE.GetKeys(prefab))
            model.Transform.Find(node.Path)?.Object.Active = node.PrefabKeyType is ePrefabKeyType.Stand or ePrefabKeyType.Waist;

        ChangeUVs(model, prefab, uvs);
        // The rectangles fit only this atlas's picture, so its material must go on with them. The
        // new instance is handed out so that the caller can alter this character without touching
        // atlas.Mat.
        model.SetChildMaterial(material = new Material(atlas.Mat));
        return true;
    }

    /// <summary>
    /// Slots with no part on the model, such as the mouths, give None.
    /// </summary>
    public static ePrefabNodeType Convert(eItemEquipType itemEquipType) => itemEquipType switch
    {
        eItemEquipType.Helmet => ePrefabNodeType.Head,
        eItemEquipType.Armor => ePrefabNodeType.Body,
        eItemEquipType.Horse => ePrefabNodeType.Horse,
        eItemEquipType.Weapon => ePrefabNodeType.Weapon,
        eItemEquipType.Shield => ePrefabNodeType.Shield,
        eItemEquipType.WeaponSub => ePrefabNodeType.WeaponSub,
        _ => ePrefabNodeType.None,
    };

    public static Dictionary<ePrefabNodeType, Rect> GetDefaultUVs(IPartAtlas atlas, eGenderType genderType, string charId) =>
        GetDefaultUVs(atlas, genderType, CHAR_ITEM.Get(charId));

    /// <summary>The rectangle of each part of a character who carries its own equipment.</summary>
    public static Dictionary<ePrefabNodeType, Rect> GetDefaultUVs(IPartAtlas atlas, eGenderType genderType, CharItemInfo? charItemData)
    {
        // Without a row the names are null, so this relies on GetUV and GetTexture accepting null.
        var uvs = new Dictionary<ePrefabNodeType, Rect>
        {
            [ePrefabNodeType.Body] = GetBodyUV(atlas, charItemData?.Body, genderType),
            [ePrefabNodeType.Horse] = atlas.GetUV(charItemData?.Horse),
            [ePrefabNodeType.Head] = atlas.GetUV(charItemData is null ? null : CHAR_ITEM.GetHead(charItemData, genderType)),
            [ePrefabNodeType.Shield] = atlas.GetUV(ITEM.GetTexture(charItemData?.ItemShield, eGenderType.Male)),
        };
        // A weapon may cover several parts. With no textures for it nothing is added, and
        // ChangeUVs then leaves those nodes as they are.
        foreach ((ePrefabNodeType part, string? texture) in ITEM_WEAPON.GetTextureDic(charItemData?.ItemWeapon) ?? [])
            uvs[part] = atlas.GetUV(texture);
        return uvs;
    }

    /// <summary>
    /// A woman wears her own cut of a body, drawn beside the man's under the same name with "_woman" after it, where the
    /// atlas has one; otherwise she wears his.
    /// </summary>
    public static Rect GetBodyUV(IPartAtlas atlas, string? body, eGenderType gender) =>
        gender == eGenderType.Female && body is not null && atlas.GetUV($"{body}{WomansCut}") is { Width: > 0 } cut
            ? cut
            : atlas.GetUV(body);

    /// <summary>Maps every node of those parts onto its share of the part's rectangle.</summary>
    public static void ChangeUVs(ModelAnimator model, string prefab, Dictionary<ePrefabNodeType, Rect> uvs)
    {
        foreach (PrefabNodeInfo node in PREFABNODE.Get(prefab))
        {
            if (uvs.TryGetValue(node.PrefabNodeType, out Rect uv))
                ChangeUV(model.Transform.Find(node.Path), PREFABNODE.ConvertUVs(node, uv));
        }
    }

    /// <summary>Every copy of a model has meshes of its own, so no other is changed.</summary>
    public static void ChangeUV(Transform? part, Rect uv) => part?.Object.Get<MeshRenderer>()?.Mesh.SetUVs(0, uv);

    /// <summary>The texture names of the main character as he or she is equipped.</summary>
    public static Dictionary<eItemEquipType, string?> GetCharTextureDic(UserMainChar mainChar)
    {
        eGenderType gender = mainChar.GenderType;
        // Starts from the character's own equipment, which the loop overwrites slot by slot; a
        // slot with nothing worn keeps its default.
        Dictionary<eItemEquipType, string?> textures = CHAR_ITEM.GetTextureDic(mainChar.Id, gender) ?? [];
        foreach (UserCharItem worn in mainChar.EquipedItems)
        {
            // The worn record holds only a key. If the inventory has no such item, the default
            // stays.
            if (USER.Inventory.GetItem(worn.ItemKey) is not { } item)
                continue;

            textures[item.ItemEquipType] = ITEM.GetTexture(item.Id, gender);
            if (item.ItemEquipType != eItemEquipType.Armor)
                continue;

            // Only a head with a name replaces the helmet entry, so an armour without one leaves
            // the helmet or the default visible.
            if (ITEM_ARMOR.GetHead(item.Id, gender) is { Length: > 0 } head)
                textures[eItemEquipType.Helmet] = head;
            // Both mouth entries change together, so that they match each other and the armour's
            // head.
            if (ITEM_ARMOR.GetMouthId(item.Id, gender) is { Length: > 0 } mouthId)
            {
                textures[eItemEquipType.Mouth01] = CHAR_MOUTH.GetMouth01(mouthId);
                textures[eItemEquipType.Mouth02] = CHAR_MOUTH.GetMouth02(mouthId);
            }
        }

        return textures;
    }
}
