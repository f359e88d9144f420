namespace Glint.Game.Tools.Piercing;

/// <summary>A canvas panel of earrings to choose from; the chosen one leaves the panel.</summary>
public class PiercingEaringView : Component
{
    public SceneObject Obj = null!;
    public UiImage[] i_Rings = [];
    public UiButton[] b_Rings = [];

    public void Init()
    {
        Obj.Active = true;
        foreach (var ring in i_Rings) ring.Object.Active = true;
    }

    public void TurnOff(bool state) => Obj.Active = state;

    public void OnPointerDown(int index)
    {
        foreach (var ring in i_Rings) ring.Colour = Colour.White;
        foreach (var (i, button) in b_Rings.Index()) button.Object.Active = i != index;
    }
}

/// <summary>A canvas panel of studs to choose from; the chosen one grows.</summary>
public class PiercingGunView : Component
{
    public SceneObject Obj = null!;
    public UiImage[] i_Studs = [];
    public UiButton[] b_Studs = [];

    public void Init()
    {
        Obj.Active = true;
        foreach (var stud in i_Studs) stud.Object.Active = true;
        OnPointerDown(0);
    }

    public void TurnOff(bool state) => Obj.Active = state;

    public void OnPointerDown(int index)
    {
        foreach (var stud in i_Studs) stud.Colour = Colour.White;
        foreach (var (i, button) in b_Studs.Index())
        {
            button.Object.Active = true;
            button.Object.TweenScale(i == index ? 1.2f : 1, 0.3f);
        }
    }
}
