namespace Engine.Rendering;

/// <summary>A component that fades every renderer on and below its object.</summary>
public interface IAlphaGroup
{
    float Alpha { get; }
}
