namespace Glint.Game.Tools.Care;

public abstract partial class StampPainter
{
    const float StampGrowthSeconds = 0.1f;

    public Colour m_brushColor = Colour.Red;

    /// <summary>The size that a stamp grows to.</summary>
    public float m_brushSize;

    /// <summary>How far the tip may get ahead of the last stamp. Stamps lie half of this apart.</summary>
    public float brushSize = 0.0375f;

    /// <summary>The stroke is armed: it has a point to start from.</summary>
    protected bool isBrushReady;

    protected Vector3 lastUVWorldPoint;

    /// <summary>The tool's tip.</summary>
    public abstract SceneObject PaintPoint { get; }

    protected abstract SceneObject PaintContainer { get; }

    protected virtual float RayLength => 100;
    protected virtual int RayLayers => Layers.Everything;

    /// <summary>The loop that plays during a stroke, if any.</summary>
    protected virtual ToolType? StrokeSound => null;

    protected Vector2 TipOnScreen => m_MainCamera.WorldToScreen(PaintPoint.Position).XY();

    /// <summary>Finds where in the paint container the surface under a screen point lies.</summary>
    public bool HitTestUVPosition(out Vector3 uvWorldPosition, Vector2 cursorPos)
    {
        uvWorldPosition = default;
        var ray = m_MainCamera.ScreenRay(cursorPos);
        if (PhysicsWorld.Raycast(ray, RayLength, RayLayers) is not { } hit || !Accept(hit)) return false;

        uvWorldPosition = new(hit.Uv - new Vector2(m_MaskCamera.Size), 0);
        return true;
    }

    public virtual void Paint(Vector3 uvWorldPosition)
    {
        var stamp = LayStamp(m_brushColor, uvWorldPosition, size: 0);
        stamp.Object.TweenScale(m_brushSize, StampGrowthSeconds);
    }

    /// <summary>Told of every hit; answers whether it may be painted.</summary>
    protected virtual bool Accept(RayHit hit) => hit.Collider is MeshCollider { Mesh: not null };

    protected virtual void OnStrokeArmed()
    {
        if (StrokeSound is { } sound) SoundsController.StartToolSound(sound);
    }

    protected SpriteRenderer LayStamp(Colour colour, Vector3 position, float size)
    {
        var stamp = m_brushPool.GetBrush(colour);
        PaintContainer.AddChild(stamp.Object).At(position).Turned(0, 0, 0).Scaled(size);
        return stamp;
    }

    /// <summary>Carries the stroke on to the tip. The first hit only arms it.</summary>
    protected void Stroke()
    {
        if (!HitTestUVPosition(out var point, TipOnScreen)) return;

        if (!isBrushReady)
        {
            (isBrushReady, lastUVWorldPoint) = (true, point);
            OnStrokeArmed();
        }
        else if (StampUpTo(point, brushSize) && StrokeSound is { } sound)
        {
            SoundsController.PlayToolActionSound(sound);
        }
    }

    /// <summary>Lays evenly spaced stamps up to the point, however far it is; false if it laid none.</summary>
    protected bool StampUpTo(Vector3 point, float spacing)
    {
        var stamped = false;
        while (spacing > 0 && Vector3.Distance(lastUVWorldPoint, point) > spacing)
        {
            lastUVWorldPoint = Maths.MoveTowards(lastUVWorldPoint, point, spacing / 2);
            Paint(lastUVWorldPoint);
            stamped = true;
        }

        return stamped;
    }
}
