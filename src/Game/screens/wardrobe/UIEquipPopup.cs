namespace RicochetSpire.Screens;

/// <summary>
/// Lets the player choose the weapon, the shot and the head that the character wears, from those that are owned.
/// </summary>
public sealed class UIEquipPopup : UICharacterPopup
{
    /// <summary>Shots and weapons lie across their cells; heads stand upright.</summary>
    private const float HeldIconAngle = 45;

    private static readonly Vector2 HeldShadowOffset = new(0, -8), HeadShadowOffset = new(5, -5);

    /// <summary>The first is the one shown on opening.</summary>
    public required TabAsset[] TabAssetItems { get; init; }

    /// <summary>The cells of the grid, which every tab fills anew.</summary>
    public required ContentItemAsset[] TabContentItemAssets { get; init; }

    public required Button StarShopBtn { get; init; }

    public required ScrollView TheContentScroll { get; init; }

    /// <summary>Lays the grid out once for each fill, and is off in between.</summary>
    public required GridLayout TheContentGridLayout { get; init; }

    public required ContentFitter TheContentSizeFitter { get; init; }

    public CharacterDecoType ActivateDecoType { get; private set; }

    private string WornID => UserData.Instance.Personal.SelectedCharDecoIDs[(int)ActivateDecoType];

    private List<CharDecoData> Listed => [.. DataManager.Instance!.TheCharDecoDataCollection.InSlot(ActivateDecoType)];

    public override void OnCreate()
    {
        base.OnCreate();
        StarShopBtn.Bind(HandOverTo<UIStarShopPopup>);
        foreach (var (index, tab) in TabAssetItems.Index())
        {
            tab.TheToggle.BindAnimated(isOn => OnTabToggle(index, isOn));
        }

        foreach (var (index, cell) in TabContentItemAssets.Index())
        {
            cell.TheToggle.BindAnimated(isOn => OnCellToggle(index, isOn));
        }
    }

    public override void Open()
    {
        base.Open();
        ApplicationManager.Instance.DelayCall(0, () => WornCell()?.TheToggle.Reselect());
    }

    protected override void ShowOnOpening() => TabAssetItems[0].TheToggle.Reselect();

    /// <summary>The cell of the decoration that is worn in the slot of the tab on show.</summary>
    private ContentItemAsset? WornCell() =>
        TabContentItemAssets.Zip(Listed).FirstOrDefault(pair => pair.Second.ID == WornID).First;

    private static void ShowCell(ContentItemAsset cell, CharDecoData decoration)
    {
        var isOwned = UserData.Instance.Owns(UnifiedInventoryItemType.CharDeco, decoration.ID);
        var isHeld = decoration.TheCharacterDecoType != CharacterDecoType.Head;
        foreach (var image in (ReadOnlySpan<Image>)[cell.IconImg, cell.IconShadowImg])
        {
            image.Sprite = decoration.IconSprite;
            image.SetNativeSize();
            image.Rect.Angle = isHeld ? HeldIconAngle : 0;
        }

        cell.IconShadowImg.Rect.AnchoredPosition = isHeld ? HeldShadowOffset : HeadShadowOffset;
        cell.TheToggle.Interactable = isOwned;
    }

    // Tab 0 shows the weapons, tab 1 the shots and tab 2 the heads.
    private void OnTabToggle(int tab, bool isOn)
    {
        if (!isOn)
        {
            return;
        }

        ActivateDecoType = CharacterDecoType.Weapon - tab;
        var listed = Listed;
        foreach (var (index, cell) in TabContentItemAssets.Index())
        {
            cell.TheToggle.SceneObject.SetActive(index < listed.Count);
        }

        foreach (var (cell, decoration) in TabContentItemAssets.Zip(listed))
        {
            ShowCell(cell, decoration);
        }

        TheContentGridLayout.Enabled = TheContentSizeFitter.Enabled = true;
        ApplicationManager.Instance.DelayCall(0, () => TheContentGridLayout.Enabled = TheContentSizeFitter.Enabled = false);
        if (WornCell() is { TheToggle.IsOn: false } worn)
        {
            worn.TheToggle.IsOn = true;
        }
    }

    private void OnCellToggle(int index, bool isOn)
    {
        if (isOn && Listed[index] is var decoration && decoration.ID != WornID)
        {
            Wear(decoration);
        }
    }

    /// <param name="Icon">The picture of the tab's kind of decoration.</param>
    public sealed record TabAsset(Toggle TheToggle, Image Icon);

    /// <param name="ActivatedImg">What shows while the cell is chosen.</param>
    /// <param name="BGImg">The card under the cell.</param>
    public sealed record ContentItemAsset(
        Toggle TheToggle, Image ActivatedImg, Image BGImg, Image IconImg, Image IconShadowImg);
}
