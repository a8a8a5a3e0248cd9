namespace RicochetSpire.World;

// The range of hit points on the screen, by which the blocks are tinted.
public sealed partial class TQWorld
{
    /// <summary>The least hit points before any block has been counted.</summary>
    private const int NoMinHP = 9999;

    private uint _spriteParameterIndex;

    public int MinHP { get; private set; } = NoMinHP;

    public int MaxHP { get; private set; }

    public bool IsAllBlockHPMatching { get; private set; }

    /// <summary>The range only widens during a turn, so that a hit recolours one block and not the whole field.</summary>
    public void OnNotifyHPChanged(int curHP)
    {
        MinHP = Math.Min(MinHP, curHP);
        MaxHP = Math.Max(MaxHP, curHP);
    }

    /// <summary>Gives each sprite of the stage its own index, in the order in which the blocks are made.</summary>
    public uint AccGetSpriteParameterIndex() => _spriteParameterIndex++;

    private void ValidateBlockColor()
    {
        (MinHP, MaxHP) = (NoMinHP, 0);
        var onScreen = Blocks.OfType<ActorObject>().Where(block => block.InScreen).ToList();
        onScreen.ForEach(block => OnNotifyHPChanged(block.HP));
        var destructible = onScreen.Where(block => block.TheData.Destructible).ToList();
        IsAllBlockHPMatching = destructible.TrueForAll(block => block.HP == destructible[0].HP);
        onScreen.ForEach(block => block.OnChangeHPColor());
    }
}
