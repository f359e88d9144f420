/*
 * Sets or shifts a single axis of an object's position, or sets a single Euler angle. Each method
 * reads the whole vector, changes one component and assigns the vector back, and that assignment
 * is what moves or turns the object. Methods with Local in their name work relative to the parent,
 * the others in world space.
 */
namespace Glint.Game.Core;

/// <summary>Changes one axis of an object's pose, leaving the other two as they are.</summary>
public static class TransformExtensions
{
    extension(SceneObject self)
    {
        // The with expression makes a changed copy, so without the assignment the object would
        // stay where it is.
        public void SetPositionX(float x) => self.Position = self.Position with { X = x };
        public void SetPositionY(float y) => self.Position = self.Position with { Y = y };
        public void SetPositionZ(float z) => self.Position = self.Position with { Z = z };

        // Shifts by an amount instead of setting it: at Y 2, AddPositionY(3) leads to 5, where
        // SetPositionY(3) leads to 3.
        public void AddPositionX(float x) => self.Position += new Vector3(x, 0, 0);
        public void AddPositionY(float y) => self.Position += new Vector3(0, y, 0);
        public void AddPositionZ(float z) => self.Position += new Vector3(0, 0, z);

        // SetUpCharacter uses the Y version to set the height of the customers' container.
        public void SetLocalPositionX(float x) => self.LocalPosition = self.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => self.LocalPosition = self.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => self.LocalPosition = self.LocalPosition with { Z = z };

        public void AddLocalPositionX(float x) => self.LocalPosition += new Vector3(x, 0, 0);
        public void AddLocalPositionY(float y) => self.LocalPosition += new Vector3(0, y, 0);
        public void AddLocalPositionZ(float z) => self.LocalPosition += new Vector3(0, 0, z);

        // Angles can only be set here; there is no version that adds to them.
        public void SetEularAngleX(float x) => self.Euler = self.Euler with { X = x };
        public void SetEularAngleY(float y) => self.Euler = self.Euler with { Y = y };
        public void SetEularAngleZ(float z) => self.Euler = self.Euler with { Z = z };

        public void SetLocalEularAngleX(float x) => self.LocalEuler = self.LocalEuler with { X = x };
        public void SetLocalEularAngleY(float y) => self.LocalEuler = self.LocalEuler with { Y = y };
        public void SetLocalEularAngleZ(float z) => self.LocalEuler = self.LocalEuler with { Z = z };
    }
}
