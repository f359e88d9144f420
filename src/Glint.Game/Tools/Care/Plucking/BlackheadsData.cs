namespace Glint.Game.Tools.Care;

/// <summary>Sets of blackhead models, small and large.</summary>
public sealed class BlackheadsData
{
    public sealed record Set(Template[] m_Types);

    public Set[] Small = [], Major = [];
}
