namespace RicochetSpire.Screens;

/// <summary>
/// One reward that the star shop offers: first the one-time rewards that are left, in their order, then draws from the endless
/// pool, which are kept in the save.
/// </summary>
/// <param name="RandomLoopIndex">The place among the saved draws; null for a one-time reward.</param>
public readonly record struct StarShopOffer(StarRewardData Reward, int? RandomLoopIndex)
{
    private static StarRewardDataCollection Table => DataManager.Instance!.TheStarRewardDataCollection;

    private static List<ushort> Obtained => UserData.Instance.ThePackedUserData.ObtainStarRewards;

    private static GatchaListing Listing => UserData.Instance.Personal.StarRewardLoopListing;

    /// <summary>What is on offer now; fewer than <paramref name="count"/> only when the table has no pool.</summary>
    public static List<StarShopOffer> Current(int count)
    {
        var offers = Table.At(Table.SequenceIndicies)
            .Where(reward => !Obtained.Contains((ushort)reward.DataIndex))
            .Take(count)
            .Select(reward => new StarShopOffer(reward, null))
            .ToList();
        if (offers.Count < count)
        {
            TopUpDraws(count);
            var draws = Listing.PickedDataIndices.Select((index, place) => new StarShopOffer(Table.DataArray[index], place));
            offers.AddRange(draws.Take(count - offers.Count));
        }

        return offers;
    }

    /// <summary>Takes this offer off the list.</summary>
    public void MarkBought()
    {
        if (!Obtained.Contains((ushort)Reward.DataIndex))
        {
            Obtained.Add((ushort)Reward.DataIndex);
            Obtained.Sort();
        }

        if (RandomLoopIndex is { } place)
        {
            Listing.PickedDataIndices.RemoveAt(place);
        }

        UserData.Instance.PropertyChanged();
    }

    private static void TopUpDraws(int count)
    {
        var draws = Listing.PickedDataIndices;
        draws.RemoveAll(index => index < Constant.StarShopPoolStart);

        var poolSize = Math.Max(0, Table.DataArray.Length - Constant.StarShopPoolStart);
        var seed = UserData.Instance.Service.GetSelectorHashSeed(Constant.SelectorKeyStarShopLoop);
        seed.Sequence = Listing.SelectorSequence;
        seed.TheSelector.SetProbabilties([.. Enumerable.Repeat(1f, poolSize)]);
        seed.TheSelector.ResetProbabilitiesToOrigin();
        while (poolSize > 0 && draws.Count < count)
        {
            // Rounding lets a pick fail now and then; the next number of the sequence is as good.
            if (seed.TheSelector.PickIndex(out var pick))
            {
                draws.Add((ushort)(Constant.StarShopPoolStart + pick));
            }
        }

        Listing.SelectorSequence = seed.Sequence;
        UserData.Instance.PropertyChanged();
    }
}
