/*
 * Photographs the jewels of the catalogue, style by style, on one sheet. Row goes through a
 * style's designs by body part and ends with its craft pieces joined into one shape.
 */
using Glint.Content.Jewellery;
using Glint.Content.Modelling;

namespace Glint.Workbench.Shots;

/// <summary>The whole catalogue, a style to a row, each ending with the jewel that can be made.</summary>
sealed class JewelleryShots : ShotSet
{
    /// <summary>
    /// Names go by position, so a style may have at most four groups, in this order.
    /// </summary>
    static readonly string[] BodyParts = ["ear", "brow", "nose", "lip"];
    static readonly Photo Close = new() { Width = 180, Height = 200, Background = Colour.Hex(0x9A6CC0) };

    protected override void Take() => SaveSheet("jewellery-catalogue", JewelStyle.All.SelectMany(Row), columns: 11);

    static IEnumerable<(string, Texture)> Row(JewelStyle style)
    {
        foreach (var (part, designs) in style.ByBodyPart.Index())
        {
            foreach (var (id, design) in designs.Index())
                yield return ($"{style.Name} {BodyParts[part]} {id}", Close.Of(design.Model.ToObject()));
        }

        yield return ($"{style.Name} made", Close.Of(Shape.Join(style.CraftPieces()).ToObject()));
    }
}
