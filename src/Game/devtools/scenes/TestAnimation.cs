/*
 * Builds two lists once the data has loaded: a row for each animator parameter and a button for
 * each decoration in the table. A float row's slider writes straight to the animator, a trigger
 * row's button plays the animation record of that trigger name, and a decoration button rebuilds
 * the character's parts. They all act on one character, which is dressed and posed before the rows
 * read its values.
 */
namespace RicochetSpire.DevTools;

/// <summary>Lets the character be seen in each of its animations and decorations.</summary>
public sealed class TestAnimation : TestScene
{
    private const float OutlineWidth = 0.7f;

    /// <summary>By slot: what is put on where the character wears nothing that the table knows.</summary>
    private static readonly int[] FallbackIndices = [0, 5, 6];

    public required InCharacter TheInCharacter { get; init; }

    public required ScrollView TheAnimList { get; init; }

    /// <summary>Holds an <see cref="AnimationRow"/>.</summary>
    public required Template ItemTemplate { get; init; }

    public required UIRect PartGridLayout { get; init; }

    /// <summary>Holds a button and a label.</summary>
    public required Template PartBtnTemplate { get; init; }

    /// <summary>The animator's parameters in its order, the floats before the triggers.</summary>
    private (string Name, bool IsFloat)[] _params = [];

    private static DataManager Tables => DataManager.Instance!;

    private Animator Animator => TheInCharacter.TheAnimator;

    protected override void OnDataLoaded()
    {
        TheInCharacter.WearSelection();
        TheInCharacter.StandFacingFront();
        MeshOutline.Current.Width = OutlineWidth;
        var controller = Animator.Controller;
        _params = [.. controller.Floats.Select(parameter => (parameter.Name, true)), .. controller.Triggers.Select(trigger => (trigger, false))];
        foreach (var (name, isFloat) in _params)
        {
            if (isFloat)
            {
                AddFloatRow(name);
            }
            else
            {
                AddTriggerRow(name);
            }
        }

        foreach (var deco in Tables.TheCharDecoDataCollection.DataArray)
        {
            var button = PartBtnTemplate.Instantiate(PartGridLayout);
            button.FindAll<Label>().First().Text = deco.TemplatePath;
            button.FindAll<Button>().First().Bind(() => PutOn(deco));
        }
    }

    private AnimationRow AddRow(string name)
    {
        var row = ItemTemplate.Instantiate(TheAnimList.Content).Get<AnimationRow>();
        row.NameText.Text = name;
        row.InfoText.Text = $"{Animator.GetFloat(Animator.Hash(name))}";
        return row;
    }

    private void AddFloatRow(string name)
    {
        var row = AddRow(name);
        row.Slider.Value = Animator.GetFloat(Animator.Hash(name));
        // Attached after the starting value is set, so filling the row cannot reach this handler.
        // The animator gets the exact value; the label rounds it, 0.456 to 0.46.
        row.Slider.Changed += value =>
        {
            Animator.SetFloat(Animator.Hash(name), value);
            row.InfoText.Text = $"{value:0.##}";
        };
    }

    private void AddTriggerRow(string name)
    {
        var row = AddRow(name);
        row.Slider.SceneObject.SetActive(false);
        // The first record with the trigger's name wins. Without one the row stays, but its button
        // is left unbound.
        if (Tables.TheCharAnimDataCollection.DataArray.FirstOrDefault(record => record.TriggerName == name) is { } animation)
        {
            row.ChangeAnimBtn.Bind(() => TheInCharacter.SetAnimationWithID(animation.ID));
        }
    }

    private void PutOn(CharDecoData deco)
    {
        var known = Tables.TheCharDecoDataCollection.DataDict;
        // Looks up what each slot wears, and takes the slot's fallback when the table lacks that
        // ID. Nothing known in any of three slots gives [0, 5, 6].
        var indices = TheInCharacter.DecoPartInfoArr
            .Zip(FallbackIndices, (worn, fallback) => known.GetValueOrDefault(worn.DataID)?.DataIndex ?? fallback)
            .ToArray();
        // The decoration type's number is its slot, so it must lie within the array. The other
        // slots keep their indices: type 1 with index 9 turns [0, 5, 6] into [0, 9, 6].
        indices[(int)deco.TheCharacterDecoType] = deco.DataIndex;
        // Needs at least one animation record; an empty table throws here, before any part is
        // rebuilt.
        var firstAnimation = Tables.TheCharAnimDataCollection.DataArray[0];
        TheInCharacter.CreateParts(indices, () =>
        {
            TheInCharacter.ResetPrevAnimID();
            TheInCharacter.SetAnimationWithID(firstAnimation.ID);
        });
    }
}
