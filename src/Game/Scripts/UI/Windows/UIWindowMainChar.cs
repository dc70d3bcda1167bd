/*
 * Lets the player pick name, gender and helmet on a live preview, and writes them to the user's
 * data only in OnStartGame. Show collects the helmet buttons, loads both models and then calls
 * Choose with the saved character; OnReset calls it with the defaults. The toggles themselves hold
 * the gender, and SelectedHelmetItemId holds the helmet. UpdateChar reads both to choose the
 * portrait and the model to show.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User.Facade;

/// <summary>Character creation. The choices live only here until the player starts the game.</summary>
public sealed partial class UIWindowMainChar : UIWindow
{
    const float UncoverTime = 1;
    const float CoverTime = 0.5f;
    const float PreviewScale = 5;

    public Transform AvatarNode = null!;
    public UiInput InputName = null!;
    public UiLabel Name = null!;

    /// <summary>In the order of <see cref="eGenderType"/>.</summary>
    public UIButtonToggle[] Genders = [];

#pragma warning disable IDE1006 // names fixed by the game's data layout
    /// <summary>
    /// Both models stay loaded and UpdateChar switches between them; either is null if it could not
    /// be loaded.
    /// </summary>
    ModelAnimator? AvatarAnim_M;
    ModelAnimator? AvatarAnim_F;
    /// <summary>
    /// Shared by all renderers of both models, so changing its one texture dresses both.
    /// </summary>
    Material? AvatarMat;
#pragma warning restore IDE1006

    public UIItemMainCharHead[] HeadItems { get; private set; } = [];

    public string SelectedHelmetItemId { get; private set; } = "";

    /// <summary>
    /// FindIndex gives -1 when no toggle is on, and this turns it into the first gender.
    /// </summary>
    public eGenderType SelectedGender => (eGenderType)Math.Max(0, Array.FindIndex(Genders, toggle => toggle.value));

    public UIItemMainCharHead? CurItemMainCharHead => Array.Find(HeadItems, item => item.HelmetItemId == SelectedHelmetItemId);

    public override void Show()
    {
        base.Show();
        UIFade.Set(eFadeType.In, UncoverTime, null, null);

        HeadItems = [.. Object.GetAllInChildren<UIItemMainCharHead>()];
        // Pairs buttons and helmets in order and stops at the shorter list, so helmets beyond the
        // last button are not offered.
        foreach (var (item, helmet) in HeadItems.Zip(ITEM.GetIdAll(eItemEquipType.Helmet)))
            item.Set(helmet, OnHead);

        InputName.Placeholder = STRING.Get("text_change_name");
        LoadPreviews();
        // Last, because it needs the filled buttons and the loaded models. Without a worn helmet
        // it passes null, which picks the first button's.
        Choose(USER.MainChar.Name, USER.MainChar.GenderType, USER.GetMainItem(eItemEquipType.Helmet)?.Id);
    }

    public void OnInputName() => UpdateName();

    public void OnNameTooLong() => NOTICE.Show(STRING.GetFormat("text_name_too_long", InputName.MaxLength), InputName);

    /// <summary>
    /// The helmet pictures depend on the gender too, so they change along with the portrait; OnHead
    /// needs only the portrait.
    /// </summary>
    public void OnGender()
    {
        UpdateChar();
        UpdateHeadItems();
    }

    public void OnHead(string helmetItemId)
    {
        SelectedHelmetItemId = helmetItemId;
        UpdateChar();
    }

    public void OnReset()
    {
        InputName.Placeholder = STRING.Get("text_input_name");
        Choose("", eGenderType.Male, helmetItemId: null);
    }

    public void OnStartGame()
    {
        // A helmet already worn keeps its inventory entry and only changes its id, with Init run
        // on the new one. Otherwise a new item is added and equipped.
        if (USER.GetMainItem(eItemEquipType.Helmet) is { } worn)
        {
            worn.Id = SelectedHelmetItemId;
            worn.Init();
        }
        else
            USER.MainChar.EquipItem(USER.Inventory.AddItem(SelectedHelmetItemId));

        USER.MainChar.GenderType = SelectedGender;
        USER.MainChar.Name = ChosenName;
        USER.Data.MainCharCustomized = true;
        USER.SAVE(force: true);
        // The game starts from the fade's callback, after everything above is saved.
        UIFade.Set(eFadeType.Out, CoverTime, null, IntroMain.Inst.StartGame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemovePreviews();
    }

    void Choose(string name, eGenderType gender, string? helmetItemId)
    {
        InputName.Value = name;
        // The toggle and the helmet id must be set before OnGender, which reads both through
        // UpdateChar.
        Genders[(int)gender].Set(true);
        SelectedHelmetItemId = helmetItemId ?? HeadItems[0].HelmetItemId;
        CurItemMainCharHead?.SetToggle(true);
        OnGender();
        UpdateName();
    }

    void LoadPreviews()
    {
        // Show may run again on the same window, and the earlier models and material must go
        // first.
        RemovePreviews();
        AvatarMat = new Material(UIAnimObject.PortraitShader);
        AvatarAnim_M = LoadAnim("richard_illust_ani", "idle01");
        AvatarAnim_F = LoadAnim("richard_f_illust_ani", "idle");

        // Follows the loading, so that the layer reaches the models now below the node.
        AvatarNode.Object.SetLayerDeep(LayerUtil.UI);
        AvatarNode.Object.Get<FlipSorter>()?.Init(0, false);
        AvatarNode.Object.Get<SortingGroup>()?.SortingOrder = 1;
    }

    ModelAnimator? LoadAnim(string animName, string clipName)
    {
        if (GameUtil.LoadAnim(animName, AvatarNode, Vector3.Zero, PreviewScale, Vector3.Zero) is not { } model)
            return null;
        foreach (var part in model.Object.GetAllInChildren<Renderer>())
            part.Material = AvatarMat;
        model.Play(clipName);
        return model;
    }

    void RemovePreviews()
    {
        // The texture is reached through the material, so it is evicted before the material is
        // destroyed.
        AvatarMat?.MainTexture?.Evict();
        AvatarMat?.Destroy();
        AvatarAnim_M?.Object.Destroy();
        AvatarAnim_F?.Object.Destroy();
    }

    void UpdateChar()
    {
        // Gender and helmet together choose the portrait; if there is no row for the pair, the
        // last texture stays.
        if (SCENARIO_CHAR.Get(GameCharId.MAIN, SelectedGender, SelectedHelmetItemId) is { } portrait)
            AvatarMat?.MainTexture = GameUtil.LoadIllustTexture(portrait.Id);
        Util.SetActive(AvatarAnim_M, SelectedGender == eGenderType.Male);
        Util.SetActive(AvatarAnim_F, SelectedGender == eGenderType.Female);
    }

    /// <summary>Blanks around a name are no part of it, and a name of blanks alone is no name.</summary>
    string ChosenName => InputName.Value.Trim();

    /// <summary>
    /// An empty name shows the main character's name from the table as a stand-by; this affects the
    /// plate only, not the value that is saved.
    /// </summary>
    void UpdateName() => Name.Text = ChosenName == "" && CHAR.Get(GameCharId.MAIN) is { } row ? CHAR.GetName(row) : ChosenName;

    void UpdateHeadItems()
    {
        foreach (var item in HeadItems)
            item.UpdateImg(SelectedGender);
    }
}
