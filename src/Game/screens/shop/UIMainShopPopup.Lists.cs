namespace RicochetSpire.Screens;

public sealed partial class UIMainShopPopup
{
    /// <summary>What the rows of all three lists have.</summary>
    public abstract class ListItemAsset
    {
        public required UIRect RootRTTrans { get; init; }

        /// <summary>The tag on a special offer.</summary>
        public required UIRect HotMarkRTTrans { get; init; }

        public required Label HotMarkText { get; init; }

        public required Image ItemIcon { get; init; }

        public required Button BuyBtn { get; init; }
    }

    /// <summary>One tab's list. Its rows are built beforehand; filling shows as many as are needed and flies them in.</summary>
    public abstract record ListAsset<TRow>(ListFlyIn TheFlyIn, TRow[] ItemAssets)
        where TRow : ListItemAsset
    {
        internal void Hide() => TheFlyIn.SceneObject.SetActive(false);

        internal void Fill(IEnumerable<ShopData> products, Action<TRow, ShopData> show)
        {
            TheFlyIn.SceneObject.SetActive(true);
            var listed = products.ToList();
            foreach (var (i, row) in ItemAssets.Index())
            {
                row.RootRTTrans.SceneObject.SetActive(i < listed.Count);
            }

            foreach (var (row, product) in ItemAssets.Zip(listed))
            {
                row.HotMarkRTTrans.SceneObject.SetActive(product.BeltText != "");
                row.HotMarkText.Text = product.BeltText;
                show(row, product);
            }

            TheFlyIn.Play();
        }
    }
}
