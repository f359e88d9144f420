/*
 * Puts the game's make-up textures on one customer in turn and saves a sheet for each kind. Take
 * opens a bench step for the sake of its customer, clears away the tools and the guide, and
 * readies the material for each kind. Show then sets and photographs the textures. The sheets
 * share that customer, so what one kind switches on may have to be put away before the next.
 */
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>The whole catalogue of make-up, each piece on a customer.</summary>
public sealed class MakeUpArtShots : ShotSet
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above the two
    /// that copy it. A change to its yaw reaches them too.
    /// </summary>
    static readonly Photo Eyes = new() { Yaw = 0, Width = 380, Height = 170, Size = 0.34f, Centre = new(0, -1.47f, 0) };
    static readonly Photo Mouth = Eyes with { Width = 240, Height = 140, Size = 0.17f, Centre = new(0, -2.07f, 0) };
    static readonly Photo Face = Eyes with { Width = 340, Height = 400, Size = 1, Centre = new(0, -1.6f, 0) };

    protected override void Take()
    {
        using var game = BenchStep.Named("lip-filler").Open(Seed);
        game.Gameplay.HideAllTools();
        var (art, customer) = (game.World.m_EyebrowLevelsRefs, GameConst.CurrentCharacter);
        game.Wait(1);
        customer.SetLipBotoxGuide(false);
        customer.ForceResetPosition();

        Show("shadows", Eyes, customer.MakeupMaterial, "_Details1Texture", [.. art.EyeMakeUps, .. art.VIPEyeMakeUps]);
        Show("liners", Eyes, customer.MakeupMaterial, "_Details2Texture", [.. art.EyeLiners, .. art.VIPEyeLiners]);

        customer.MakeupMaterial.SetFloat("_PimplesDetail", 1);
        Show("pimples", Face, customer.MakeupMaterial, "_Pimples",
            [.. art.Pimples, .. art.VIPPimples, .. art.VIPMalePimples]);

        customer.SetFaceMaskState(true);
        // With the bend off, the masks are photographed lying unbent on the face.
        customer.faceMask.Get<MeshBend>().Enabled = false;
        customer.faceMaskMaterial.SetOffset("_DryTexture", new(0.1f, 0));
        Show("masks", Face, customer.faceMaskMaterial, Material.MainTexture,
            [.. art.FaceMasks, .. art.VIPFaceMasks, art.FaceSprayMask.Value]);
        customer.SetFaceMaskState(false);

        customer.lipPaint.Active = true;
        // The customer's type is the index into both lipstick lists, so each needs an entry for
        // it.
        customer.LipsMaterial.SetTexture("_BaseLips", art.DefaultLipSticks[(int)customer.type].textures[0]);
        Show("lipsticks", Mouth, customer.LipsMaterial, Material.MainTexture,
            art.LipSticks[(int)customer.type].textures);
    }

    void Show(string name, Photo photo, Material material, string property, IEnumerable<Texture> textures)
    {
        // A texture is set just before its own photograph, as the sheet asks for the next picture.
        // Labels count from 1.
        SaveSheet(name, textures.Select((texture, index) =>
        {
            material.SetTexture(property, texture);
            return ($"{index + 1}", photo.Of(GameConst.CurrentCharacter.characterTransform));
        }));
        // Emptied so that this kind does not show on the sheets that follow.
        material.SetTexture(property, null);
    }
}
