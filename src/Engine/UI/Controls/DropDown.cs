using Engine.Text;

namespace Engine.UI;

/// <summary>Shows one of several texts; a click opens the list to choose another from.</summary>
public sealed class DropDown : Control
{
    private readonly List<SceneObject> _rows = [];
    private string[] _options = [];

    /// <summary>Raised with the option's index each time one is chosen, by a click or with new options.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>What is shown while the list is open.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Lies behind the open list and closes it.</summary>
    public required Button Blocker { get; init; }

    public required UIRect RowParent { get; init; }

    /// <summary>Holds a button and a label.</summary>
    public required Template RowTemplate { get; init; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen text; empty while there are no options.</summary>
    public string Chosen => Caption.Text;

    /// <summary>Replaces the options and chooses one of them.</summary>
    public void SetOptions(IEnumerable<string> options, int chosenIndex)
    {
        _options = [.. options];
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
        _rows.AddRange(_options.Select(AddRow));
        Choose(chosenIndex);
    }

    protected override void OnWake() => Blocker.Bind(() => List.SetActive(false));

    protected override void Operate() => List.SetActive(_options.Length > 0);

    private SceneObject AddRow(string option, int index)
    {
        var row = RowTemplate.Instantiate(RowParent);
        row.FindAll<Label>().First().Text = option;
        row.FindAll<Button>().First().Bind(() => Choose(index));
        return row;
    }

    private void Choose(int index)
    {
        Caption.Text = _options.ElementAtOrDefault(index) ?? "";
        List.SetActive(false);
        Changed?.Invoke(index);
    }
}
