namespace Glint.Content.Modelling;

/// <summary>Selects a look in the prop shader. The finishes from Shadow on are blended, in this order.</summary>
public enum Finish
{
    Matte, Plastic, Fabric, Wood, Marble, Metal, Gem, Pearl, Glow, Mirror, Sky, ToolSkin,
    Planks, Plaster, Stripes, Scallops,
    Shadow, Sunlight, Halo, Glass,
}

/// <summary>A finish and its sRGB colour, written 0xRRGGBB.</summary>
/// <param name="Custom">Draws the piece in place of the finish's shared material.</param>
public readonly record struct Paint(Finish Finish, int Rgb, Material? Custom = null)
{
    public static Paint Matte(int rgb) => new(Finish.Matte, rgb);
    public static Paint Plastic(int rgb) => new(Finish.Plastic, rgb);
    public static Paint Fabric(int rgb) => new(Finish.Fabric, rgb);
    public static Paint Wood(int rgb) => new(Finish.Wood, rgb);
    public static Paint Metal(int rgb) => new(Finish.Metal, rgb);
    public static Paint Stone(int rgb) => new(Finish.Gem, rgb);
    public static Paint Glow(int rgb) => new(Finish.Glow, rgb);
}
