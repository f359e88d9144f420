/*
 * Groups the face's palette as compile-time integers, which hold no alpha and must be turned into
 * a colour before a material can use them.
 */
namespace Glint.Content.Customers;

/// <summary>The colours of hair, eyes and everyday make-up, written 0xRRGGBB.</summary>
static class Colourings
{
    public static class Hair
    {
        /// <summary>
        /// Two hex digits go to each channel, so Ginger, 0xC8642E, is red 200, green 100 and blue
        /// 46, and even Black keeps some light at 53, 38 and 46.
        /// </summary>
        public const int Black = 0x35262E, Espresso = 0x4A3026, Chestnut = 0x7C4028, Auburn = 0x96402A;
        public const int Ginger = 0xC8642E, Honey = 0xC08A48, Blonde = 0xE2B064, Platinum = 0xDEC79C, Silver = 0xACA8B8;
        public const int Cherry = 0xB0283A, Bubblegum = 0xE678A6, Lavender = 0xA688D8, Plum = 0x6A3060;
        public const int Teal = 0x2F8C94, Cobalt = 0x3C58B0;
    }

    public static class Iris
    {
        public const int Brown = 0x7A4826, Amber = 0xA86E28, Hazel = 0x8A8238, Green = 0x5A9A48, Jade = 0x3F9A86;
        public const int Blue = 0x4A8FD6, Grey = 0x7C92A6, Violet = 0x8A68C8;
    }

    public static class Lips
    {
        public const int Nude = 0xD47C74, Coral = 0xEC7466, Pink = 0xEE7494, Rose = 0xDE5C6C, Red = 0xD43A4C;
        public const int Berry = 0xBC4262;
    }

    public static class Shadow
    {
        public const int Peach = 0xDC8A70, Mauve = 0xB8687A, Lilac = 0xA878C4, Bronze = 0xB87444, Gold = 0xF0B848;
        public const int Smoke = 0x7A5866;
    }
}
