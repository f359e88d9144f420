namespace Glint.Content.Customers;

/// <summary>A skinned mesh in metres, and the slot that each of its submeshes is drawn with.</summary>
sealed record Garment(Mesh Mesh, Slot[] Slots);

/// <summary>A dressed body without its head, and the lower legs in each of the outfit's shoes.</summary>
sealed record Figure(Garment Clothes, Garment[] Shoes);

/// <summary>Makes each outfit's figure once, on whichever thread first asks.</summary>
static class Tailor
{
    static readonly Memo<Outfit, Figure> Figures =
        new(outfit => new(Clothes(outfit), Shoes(outfit)), isOfCustomers: true);

    public static Figure Make(Outfit outfit) => Figures[outfit];

    static Garment Clothes(Outfit outfit)
    {
        var (body, sewing) = (outfit.Physique, new Sewing(outfit));
        var trunk = new TrunkCage(body, outfit).Build().Mirror().Subdivide(2);
        sewing.Add(trunk);
        sewing.Add(new ArmCage(body, outfit).Build().Mirror().Subdivide(1));
        if (outfit.HasSkirt) sewing.Add(Skirt(draped: false), Skirt(draped: true));
        foreach (var trimming in new Trimmings(body, trunk).Build(outfit)) sewing.Add(trimming);
        return sewing.Finish();

        Cage Skirt(bool draped) => SkirtCage.Build(body, outfit, draped).Mirror().Subdivide(1);
    }

    static Garment[] Shoes(Outfit outfit)
    {
        var byCut = outfit.Shoes.Select(shoe => shoe.Cut).Distinct().ToDictionary(cut => cut, cut =>
        {
            var sewing = new Sewing(outfit);
            sewing.Add(new LegCage(outfit.Physique, outfit, cut).Build().Mirror().Subdivide(1));
            return sewing.Finish();
        });
        return Array.ConvertAll(outfit.Shoes, shoe => byCut[shoe.Cut]);
    }
}
