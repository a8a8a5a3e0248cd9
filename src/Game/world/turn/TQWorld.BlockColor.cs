namespace RicochetSpire.World;

// The range of hit points on the screen, by which the blocks are tinted.
public sealed partial class TQWorld
{
    public int MinHP { get; private set; }

    public int MaxHP { get; private set; }

    public bool IsAllBlockHPMatching { get; private set; }

    /// <summary>The range only widens during a turn, so that a hit recolours one block and not the whole field.</summary>
    public void OnNotifyHPChanged(int curHP)
    {
        MinHP = Math.Min(MinHP, curHP);
        MaxHP = Math.Max(MaxHP, curHP);
    }

    private void ValidateBlockColor()
    {
        (MinHP, MaxHP) = (int.MaxValue, 0);
        var onScreen = Blocks.OfType<ActorObject>().Where(block => block.InScreen).ToList();
        onScreen.ForEach(block => OnNotifyHPChanged(block.HP));
        var destructible = onScreen.Where(block => block.TheData.Destructible).ToList();
        IsAllBlockHPMatching = destructible.TrueForAll(block => block.HP == destructible[0].HP);
        onScreen.ForEach(block => block.OnChangeHPColor());
    }
}
