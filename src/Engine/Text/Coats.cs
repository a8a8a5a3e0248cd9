namespace Engine.Text;

/// <summary>The layers of paint on a text: the ink of its outline and shadow, and over that the letters.</summary>
[Flags]
internal enum Coats
{
    Ink = 1,
    Letters = 2,
    Both = Ink | Letters,
}
