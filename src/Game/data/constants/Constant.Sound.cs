namespace RicochetSpire.Data;

// Positions in the lists of music and of sound effects.
public static partial class Constant
{
    /// <summary>The music that the start plays, which runs on through the menu and every stage.</summary>
    public const int BGMID_Main = 0;

    /// <summary>The stage's own music. Nothing changes to it: no state plays music of its own.</summary>
    public const int BGMID_Game = 1;

    public const int AudID_Mute = 0;
    public const int AudID_Btn = 1;
    public const int AudID_Cancel = 2;
    public const int AudID_Down = 3;
    public const int AudID_Hit = 4;
    public const int AudID_Laser = 5;
    public const int AudID_Warning = 6;
    public const int AudID_Bomb = 7;
    public const int AudID_Thunder = 8;
    public const int AudID_Remove = 9;
    public const int AudID_Block = 10;
    public const int AudID_Iron = 11;
    public const int AudID_Comeback = 12;
    public const int AudID_Clock = 13;
    public const int AudID_Key = 14;
    public const int AudID_Item_destroy = 15;
    public const int AudID_Color = 16;
    public const int AudID_Boss = 17;
    public const int AudID_Boss_die = 18;
    public const int AudID_Clear = 19;
    public const int AudID_Star = 20;
    public const int AudID_Gold = 21;
    public const int AudID_Fail = 22;
    public const int AudID_Buy = 23;
    public const int AudID_Star_buy = 24;
    public const int AudID_Gold2 = 25;
    public const int AudID_Menu = 26;
    public const int AudID_Popup = 27;
    public const int AudID_Key_down = 28;
    public const int AudID_Lock_create = 29;
    public const int AudID_Lock_open = 30;
    public const int AudID_Win = 31;
}
