// The modelling kit's vocabulary, so that a model reads as a list of its parts.
global using Glint.Content.Modelling;
global using static Glint.Content.Modelling.Curves;
global using static Glint.Content.Modelling.Paint;
global using static Glint.Content.Modelling.Palette;
global using static Glint.Content.Modelling.Shape;
global using static Glint.Content.Modelling.Solids;
