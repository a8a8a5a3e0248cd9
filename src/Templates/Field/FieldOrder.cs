namespace RicochetSpire.Templates;

/// <summary>The drawing order of everything on the play field, from the back to the front.</summary>
public static class FieldOrder
{
    public const int Backdrop = -100;
    public const int BackdropLife = -90;
    public const int Shade = -50;
    public const int Grid = -40;
    public const int Warning = -30;
    public const int AimLine = -20;
    public const int BlockBase = 0;
    public const int BlockFace = 1;
    public const int BlockFlash = 2;
    public const int BlockDetail = 3;
    public const int Boss = 6;
    public const int Digits = 10;
    public const int Ball = 20;
    public const int Effect = 30;
    public const int Marker = 40;
}
