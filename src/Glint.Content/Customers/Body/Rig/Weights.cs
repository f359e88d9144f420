/*
 * Holds how strongly each bone pulls on a vertex, and reduces that to the four bones that a
 * BoneWeights takes. Toward and Mirrored return new instances, while Add changes its own, so Add
 * belongs on a fresh accumulator. Sums need not come to 1, because Strongest divides by the total.
 */
namespace Glint.Content.Customers;

/// <summary>One weight per bone. Dense, so that subdivision can average weights just as it does positions.</summary>
sealed class Weights
{
    readonly float[] values = new float[Bones.Count];

    public static implicit operator Weights(Bone bone)
    {
        var weights = new Weights();
        weights.values[(int)bone] = 1;
        return weights;
    }

    public static Weights Of(Bone bone) => bone;

    /// <summary>
    /// An amount from 0 to 1 keeps the sum at 1: pelvis 1 toward spine by 0.25 gives 0.75 and 0.25.
    /// </summary>
    public Weights Toward(Weights other, float amount) => new Weights().Add(this, 1 - amount).Add(other, amount);

    /// <summary>Accumulates into this instance.</summary>
    public Weights Add(Weights other, float scale)
    {
        for (int bone = 0; bone < Bones.Count; bone++)
        {
            values[bone] += other.values[bone] * scale;
        }

        return this;
    }

    public Weights Mirrored()
    {
        var mirrored = new Weights();
        for (int bone = 0; bone < Bones.Count; bone++)
        {
            // Trunk bones are their own opposites and the others swap in pairs, so no entry is
            // written twice.
            mirrored.values[(int)((Bone)bone).Opposite()] = values[bone];
        }

        return mirrored;
    }

    /// <summary>The four strongest bones, strongest first.</summary>
    public BoneWeights Strongest()
    {
        Span<float> left = [.. values];
        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var rank = 0; rank < bones.Length; rank++)
        {
            for (byte bone = 0; bone < left.Length; bone++)
            {
                // The strict comparison gives ties to the lower bone, and leaves bone 0 with
                // weight 0 in ranks that nothing fills.
                if (left[bone] > weights[rank]) (bones[rank], weights[rank]) = (bone, left[bone]);
            }

            // Clearing the winner in the copy lets the next pass find the runner-up.
            left[bones[rank]] = 0;
        }

        return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }
}
