/*
 * Builds tweens that move, turn, scale, punch or shake an object. Each extension method supplies a
 * getter and a setter for one property and binds the result to the object with For, while the
 * static helpers do the shared work for single axes, jumps, paths and rotations. Jump, Along and
 * Turning read the starting pose in a setup function, which returns the function that applies each
 * progress value.
 */
namespace Glint.Engine.Tweens;

/// <summary>
/// OnAxis uses the values 0, 1 and 2 as component indexes, so the order must stay.
/// </summary>
public enum Axis { X, Y, Z }

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum Turn
{
    /// <summary>To that orientation, by the shortest way.</summary>
    Shortest,

    /// <summary>From the present angles, read as signed, to those numbers; 720 makes two full turns.</summary>
    ByNumbers,

    /// <summary>By that much, about the object's own axes.</summary>
    AddLocal,

    /// <summary>By that much, about the axes of the world, or of the parent for a local rotation.</summary>
    AddWorld,
}

/// <summary>Tweens of an object's pose. Their target is the object.</summary>
public static class PoseTweens
{
    extension(SceneObject self)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) =>
            Tweening.To(() => self.Position, v => self.Position = v, end, duration).For(self);

        public ValueTween TweenPosition(Axis axis, float end, float duration) =>
            OnAxis(() => self.Position, v => self.Position = v, axis, end, duration).For(self);

        public ValueTween TweenLocalPosition(Vector3 end, float duration) =>
            Tweening.To(() => self.LocalPosition, v => self.LocalPosition = v, end, duration).For(self);

        public ValueTween TweenLocalPosition(Axis axis, float end, float duration) =>
            OnAxis(() => self.LocalPosition, v => self.LocalPosition = v, axis, end, duration).For(self);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Tweening.To(() => self.LocalScale, v => self.LocalScale = v, end, duration).For(self);

        public ValueTween TweenScale(float end, float duration) => self.TweenScale(new Vector3(end), duration);

        public ValueTween TweenScale(Axis axis, float end, float duration) =>
            OnAxis(() => self.LocalScale, v => self.LocalScale = v, axis, end, duration).For(self);

        public ValueTween TweenRotation(Vector3 euler, float duration, Turn turn = Turn.Shortest) =>
            Turning(() => self.Rotation, q => self.Rotation = q, euler, duration, turn).For(self);

        // Turning takes only Euler angles, so the orientation is converted first. Under the
        // default Turn.Shortest it becomes a quaternion again for the Slerp, but a relative tween
        // adds the angles as numbers.
        public ValueTween TweenRotation(Quaternion end, float duration) => self.TweenRotation(end.ToEuler(), duration);

        public ValueTween TweenLocalRotation(Vector3 euler, float duration, Turn turn = Turn.Shortest) =>
            Turning(() => self.LocalRotation, q => self.LocalRotation = q, euler, duration, turn).For(self);

        public ValueTween TweenLocalRotation(Quaternion end, float duration) =>
            self.TweenLocalRotation(end.ToEuler(), duration);

        public ValueTween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(() => self.LocalScale, v => self.LocalScale = v, punch, duration, vibrato, elasticity)
                .For(self);

        public ValueTween ShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble.Shake(() => self.LocalPosition, v => self.LocalPosition = v,
                strength, duration, vibrato, randomness, fadeOut).For(self);

        public ValueTween ShakeScale(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Wobble.Shake(() => self.LocalScale, v => self.LocalScale = v,
                strength, duration, vibrato, randomness, fadeOut).For(self);

        public ValueTween JumpToLocal(Vector3 end, float height, int jumps, float duration) =>
            Jump(() => self.LocalPosition, v => self.LocalPosition = v, end, height, jumps, duration).For(self);

        /// <summary>Moves at an even speed along a smooth curve from here through the world points.</summary>
        public ValueTween TweenPath(Vector3[] points, float duration) =>
            Along(() => self.Position, v => self.Position = v, points, duration).For(self);
    }

    /// <summary>
    /// Moves in a straight line to the end and adds a parabolic hop along Y for each jump. The
    /// start is read once in the setup, so later changes to the position by others are overwritten.
    /// </summary>
    public static ValueTween Jump(
        Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration) =>
        Tweening.Custom(duration, () =>
        {
            var start = get();
            return t =>
            {
                // Zero or negative jumps count as one. With two jumps, t = 0.25 gives hop = 0.5
                // and a lift of 4 * height * 0.25 = height; at t = 1 hop wraps to 0, so the object
                // lands on the end.
                var hop = t * Math.Max(jumps, 1) % 1;
                set(Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
            };
        });

    /// <summary>
    /// The setter reads the whole vector again and replaces one component, so tweens on different
    /// axes of the same property can run together.
    /// </summary>
    static ValueTween OnAxis(Func<Vector3> get, Action<Vector3> set, Axis axis, float end, float duration) =>
        Tweening.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration);

    static ValueTween Along(Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration) =>
        Tweening.Custom(duration, () =>
        {
            // The present position is put in front unless the path already starts exactly there,
            // which avoids a doubled first point. An empty array throws at points[0].
            var path = new SmoothPath(points[0] == get() ? points : [get(), .. points]);
            return t => set(path.At(t));
        });

    /// <summary>
    /// Uses the tween's constructor rather than Tweening.Custom because the setup has to see the
    /// tween itself, for IsRelative.
    /// </summary>
    static ValueTween Turning(Func<Quaternion> get, Action<Quaternion> set, Vector3 euler, float duration, Turn turn) =>
        new(duration, tween =>
        {
            var start = get();
            var angles = start.ToEuler();
            var signed = new Vector3(Maths.Signed(angles.X), Maths.Signed(angles.Y), Maths.Signed(angles.Z));
            // Order matters: the two Add cases come before the IsRelative test, so that flag
            // affects only Shortest and ByNumbers, and turns both into adding numbers. Multiplying
            // on the right turns about the object's own axes, on the left about the outer ones.
            // The angles are scaled by t before they become a quaternion, so adding 720 passes 360
            // at t = 0.5 and makes both turns, whereas Slerp sees only the two orientations.
            return turn switch
            {
                Turn.AddLocal => t => set(start * Rotations.Euler(euler * t)),
                Turn.AddWorld => t => set(Rotations.Euler(euler * t) * start),
                _ when tween.IsRelative => t => set(Rotations.Euler(signed + euler * t)),
                Turn.ByNumbers => t => set(Rotations.Euler(Vector3.Lerp(signed, euler, t))),
                _ => t => set(Quaternion.Slerp(start, Rotations.Euler(euler), t)),
            };
        });
}
