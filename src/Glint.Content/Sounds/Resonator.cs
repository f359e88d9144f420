namespace Glint.Content.Sounds;

/// <summary>A band-pass filter whose frequency may change with every sample.</summary>
sealed class Resonator(float sharpness)
{
    float low, band;

    public float Process(float input, float frequency)
    {
        var g = MathF.Tan(MathF.PI * frequency / Wave.Rate);
        var output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        low += 2 * g * output;
        band = 2 * output - band;
        return output / sharpness;
    }
}
