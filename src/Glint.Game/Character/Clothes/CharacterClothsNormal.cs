/*
 * Setup gives shoes and hair their textures at once, while shirt and legs are loaded in the
 * background and wait in a queue. OnUpdate empties that queue from the front as loads finish.
 */
namespace Glint.Game.Character;

public sealed class CharacterClothsNormal : CharacterCloths
{
    public int[] ShirtTextureNumbers = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12];
    public int[] PantTextureNumbers = [1, 3, 4, 7, 10, 13, 14, 15, 16, 21];
    public Material ShirtMaterial = null!, PantsMaterial = null!, ShoesMaterial = null!, HairMaterial = null!;
    public Texture[] ShoesTextures = [], HairTextures = [];

    // Polled rather than awaited by a routine, which would be lost if she were hidden in the meantime.
    readonly List<(Material Garment, Job<Texture?> Load)> pending = [];

    public static string ShirtResource(int number) => $"Shirts/KZGTshirt{number:00}";

    public static string LegsResource(int number) => $"Legs/KZLegs{number:00}";

    public override void Setup(int hair, int shoes, int shirts)
    {
        LoadLegsTexture(-1);
        LoadShirtTexture(shirts);
        SetTexture(ShoesMaterial, ShoesTextures, shoes);
        SetTexture(HairMaterial, HairTextures, hair);
    }

    public void LoadLegsTexture(int index) => Load(PantsMaterial, LegsResource(PantTextureNumbers.AtOrAny(index)));

    /// <summary>
    /// The index is a place in the list of numbers, not a number itself: 6 picks 8, and so
    /// KZGTshirt08.
    /// </summary>
    public void LoadShirtTexture(int index) => Load(ShirtMaterial, ShirtResource(ShirtTextureNumbers.AtOrAny(index)));

    protected override void OnUpdate()
    {
        // Stops at the first unfinished load even if later ones are ready, so the latest request
        // for a garment is the one that lasts.
        while (pending is [var (garment, load), ..] && load.IsDone)
        {
            pending.RemoveAt(0);
            // A load that yields null leaves the garment as it was.
            garment.Texture = load.Result ?? garment.Texture;
        }
    }

    void Load(Material garment, string resource) => pending.Add((garment, BuiltIn.LoadLater<Texture>(resource)));
}
