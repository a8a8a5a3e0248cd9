namespace RicochetSpire.Screens;

/// <summary>
/// A popup that shows the character large, in the place of the menu's tower. The two of them, the star shop and the equip popup,
/// hand over to each other without the character leaving that view.
/// </summary>
public abstract class UICharacterPopup : UIAnimatedPopup
{
    public static readonly int kHashTriggerEquipOpen = Animator.Hash("EquipOpen");
    public static readonly int kHashTriggerEquipClose = Animator.Hash("EquipClose");

    public required Button CloseBtn { get; init; }

    /// <summary>The ground that the character stands on while the popup is open.</summary>
    public required Transform CharRefPoint { get; init; }

    protected static InCharacter Character => SceneInstanceManager.Instance.TheInCharacter;

    public override void OnCreate() => CloseBtn.Bind(() => Close());

    public override void Open()
    {
        base.Open();
        Character.TheTargetYFollowTransform.Push(CharRefPoint);
        ShowOnOpening();
        Character.OnChangeViewPos(CharacterView.Equipment);
        SceneInstanceManager.Instance.RefreshUIMenuMidGroup();
    }

    /// <summary>What the popup fills once the character stands on its ground, before it turns to the equipment view.</summary>
    protected virtual void ShowOnOpening()
    {
    }

    /// <summary>Puts a decoration on, and has the character throw the old one away and show the new one off.</summary>
    protected static void Wear(CharDecoData decoration)
    {
        var personal = UserData.Instance.Personal;
        personal.SelectedCharDecoIDs[(int)decoration.TheCharacterDecoType] = decoration.ID;
        UserData.Instance.PropertyChanged();
        Character.ActionGetDecoDirector(decoration.TheCharacterDecoType, personal.SelectedCharDecoIndices);
    }

    protected override void OnHidden()
    {
        Character.OnChangeViewPos(CharacterView.Game);
        Character.TheTargetYFollowTransform.Pop();
        SceneInstanceManager.Instance.RefreshUIMenuMidGroup();
    }

    protected void HandOverTo<T>()
        where T : UICharacterPopup => OpenOverlayPopup<T>(next =>
    {
        // Only now that the other is there: let go a frame earlier, the character would drop to the menu's ground and back.
        BeginClosing();
        Character.TheTargetYFollowTransform.Pop();
        RemoveAfter(kHashTriggerEquipClose, SceneInstanceManager.Instance.RefreshUIMenuMidGroup);
        next.Open();
        next.RootAnimator?.SetTrigger(kHashTriggerEquipOpen);
    });
}
