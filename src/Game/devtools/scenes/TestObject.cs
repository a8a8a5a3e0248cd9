/*
 * Lays the blocks' templates out once the data has loaded, in rows of seven unit cells.
 */
namespace RicochetSpire.DevTools;

/// <summary>Shows every block's template, in the table's order from the lower left.</summary>
public sealed class TestObject : TestScene
{
    private const int Columns = 7;

    public required Camera Camera { get; init; }

    protected override void OnDataLoaded()
    {
        // Half the view in world units: size 6.4 on a 720 by 1280 screen gives (3.6, 6.4).
        var halfView = Camera.OrthographicSize * Camera.ScreenSize / Camera.ScreenSize.Y;
        var templates = DataManager.Instance!.TheBlockDataCollection.DataArray
            .Select(block => block.TemplateObject).OfType<Template>();
        // Blocks without a template are already dropped and leave no gap; index 9 is row 1, column
        // 2.
        foreach (var (index, template) in templates.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = new Vector2(column + 0.5f, row + 0.5f);
            template.Instantiate(Transform).Transform.LocalPosition = (cell - halfView).WithZ(0);
        }
    }
}
