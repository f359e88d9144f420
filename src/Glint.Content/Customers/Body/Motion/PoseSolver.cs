/*
 * Solve works outward from the hips, and each step reads joints that earlier ones wrote into the
 * skeleton. The pelvis goes first, then the feet, which are placed on their own and may pull the
 * pelvis down; only then can the spine, head, legs, arms and fingers hang from it. Legs and arms
 * share the two-bone Reach, while the trunk takes its angles directly. Side values are written
 * with X pointing outward and mirrored by On(side).
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Turns a pose into bones. Arms and legs reach for their targets, so one clip fits every physique.</summary>
static class PoseSolver
{
    const float ThighLength = Physique.HipHeight - Physique.KneeHeight;
    const float ShinLength = Physique.KneeHeight - Physique.AnkleHeight;

    static readonly Side[] Sides = [Side.Right, Side.Left];

    public static void Solve(this Skeleton skeleton, BodyPose pose)
    {
        Quaternion pelvis = Rotations.Euler(pose[Control.Pelvis]);
        Quaternion chest = Rotations.Euler(pose[Control.Chest]);
        Quaternion head = Rotations.Euler(pose[Control.Head]);
        // Only the vertical part is scaled to the physique; sway and depth stay as written.
        Vector3 hips = pose[Control.Hips] * new Vector3(1, skeleton.Body.Crouch, 1);
        skeleton.Set(Bone.Pelvis, skeleton.Body[Bone.Pelvis] + hips, pelvis);
        // Both feet must settle before anything is attached to the pelvis. The second pass starts
        // from the already lowered pelvis, so the leg that needs the greater drop decides.
        foreach (Side side in Sides)
        {
            PlaceFoot(skeleton, pose, side);
            SinkToReachFoot(skeleton, side);
        }

        // Trunk angles are not added to those of the parent. The spine takes the halfway rotation:
        // pelvis -6 and chest 2 give it about -2.
        skeleton.Attach(Bone.Spine, Bone.Pelvis, Quaternion.Slerp(pelvis, chest, 0.5f));
        skeleton.Attach(Bone.Chest, Bone.Spine, chest);
        skeleton.Attach(Bone.Neck, Bone.Chest, Quaternion.Slerp(chest, head, 0.5f));
        skeleton.Attach(Bone.Head, Bone.Neck, head);
        foreach (Side side in Sides)
        {
            Vector3 ankle = pose[Control.Ankle, side];
            // Ankle Z turns only the knee, not the foot. The seated 0 8 -8 gives 5.6 - 8 = -2.4
            // degrees before the physique's term, so the knees point slightly inward.
            float kneeOut = ankle.Y * 0.7f + ankle.Z + skeleton.Body.By(0, 7);
            Vector3 knee = Rotations.Around(Vector3.UnitY, kneeOut).Rotate(Vector3.UnitZ).On(side);
            // Puts the hip joint in place for Reach to start from; Reach then replaces this
            // rotation.
            skeleton.Attach(Bone.Thigh.On(side), Bone.Pelvis, pelvis);
            Reach(skeleton, Bone.Thigh.On(side), skeleton.Joint(Bone.Foot.On(side)), knee, Vector3.UnitZ);
            SolveArm(skeleton, pose, side);
            SolveFingers(skeleton, pose, side);
        }
    }

    /// <summary>The foot rocks on its ball or its heel, so whichever is down stays on the floor.</summary>
    static void PlaceFoot(Skeleton skeleton, BodyPose pose, Side side)
    {
        Vector3 angles = pose[Control.Ankle, side];
        Vector3 spot = pose[Control.Foot, side];
        Quaternion flat = Rotations.Around(Vector3.UnitY, angles.Y * (int)side);
        Quaternion rocked = flat * Rotations.Around(Vector3.UnitX, angles.X);
        // At an angle of 0 the pivot cancels out of the ankle's position, so changing from heel to
        // ball causes no jump.
        var pivot = new Vector3(0, 0, angles.X > 0 ? skeleton.Body.BallZ : skeleton.Body.HeelZ);
        Vector3 widerStance = Vector3.UnitX.On(side) * skeleton.Body.By(0, 0.14f);
        // The contact point uses the turn without the rock, so it stays put while the ankle swings
        // around it.
        Vector3 contact = spot.On(side) + flat.Rotate(pivot + widerStance);
        Vector3 ankle = contact + rocked.Rotate(Vector3.UnitY * Physique.AnkleHeight - pivot);
        skeleton.Set(Bone.Foot.On(side), ankle, rocked);
        // On a raised heel the toes stay flat near the floor, but follow the foot once it is
        // lifted to 0.7, as in the tantrum's stamp.
        float pressed = angles.X > 0 ? Ramp(0.7f, 0.15f, spot.Y) : 0;
        skeleton.Attach(Bone.Toe.On(side), Bone.Foot.On(side), Quaternion.Slerp(rocked, flat, pressed));
    }

    /// <summary>Lowers the pelvis when a leg is too short for its foot, so a foot never floats.</summary>
    static void SinkToReachFoot(Skeleton skeleton, Side side)
    {
        // Just short of full length, so the knee keeps a slight bend.
        const float reach = (ThighLength + ShinLength) * 0.9995f;
        Vector3 hip = skeleton.Carry(Bone.Pelvis, skeleton.Body[Bone.Thigh.On(side)]);
        Vector3 leg = hip - skeleton.Joint(Bone.Foot.On(side));
        // The hip may be no higher than a sphere of this radius around the ankle. With a reach of
        // 5 and 3 sideways the limit is 4, so a hip at 4.5 sinks by 0.5. The inner Max keeps the
        // root real when the foot is too far sideways; the outer one prevents raising.
        float excess = Max(0, leg.Y - Sqrt(Max(0, reach * reach - leg.X * leg.X - leg.Z * leg.Z)));
        Vector3 lowered = skeleton.Joint(Bone.Pelvis) - Vector3.UnitY * excess;
        skeleton.Set(Bone.Pelvis, lowered, skeleton.Rotation(Bone.Pelvis));
    }

    static void SolveArm(Skeleton skeleton, BodyPose pose, Side side)
    {
        Physique body = skeleton.Body;
        // X moves the hand's frame from chest to pelvis, Y then moves it to the head, and Z is a
        // shrug in degrees. A Y of 1 overrides X completely.
        Vector3 anchor = pose[Control.Anchor, side];

        // A larger hand starts further back, so that its fingers end at the same place.
        Vector3 goal = pose[Control.Hand, side] - pose[Control.Point, side] * (body.HandScale - 1) * 0.9f;
        // Hands near the midline are not moved outward, so palms that meet, as in clapped, still
        // meet on a broad body.
        Vector3 broadened = goal + Vector3.UnitX * body.By(0, 0.24f) * Ramp(0.3f, 1.5f, goal.X);
        Vector3 wrist = skeleton.Carry(Bone.Chest, broadened.On(side));
        Vector3 onPelvis = skeleton.Carry(Bone.Pelvis, Vector3.Lerp(goal, broadened, 0.6f).On(side));
        wrist = Vector3.Lerp(wrist, onPelvis, anchor.X);
        wrist = Vector3.Lerp(wrist, skeleton.Carry(Bone.Head, goal.On(side)), anchor.Y);
        Quaternion chest = skeleton.Rotation(Bone.Chest);
        // Directions are blended with the same weights as the position, so elbow, point and palm
        // turn with whatever the hand is anchored to.
        Quaternion space = Quaternion.Slerp(chest, skeleton.Rotation(Bone.Pelvis), anchor.X);
        space = Quaternion.Slerp(space, skeleton.Rotation(Bone.Head), anchor.Y);

        // A hand raised above 9 lifts the collar as well, by up to 16 degrees.
        float shrug = anchor.Z + 16 * Ramp(9, 13.5f, goal.Y);
        Quaternion collar = chest * Rotations.Around(Vector3.UnitZ, shrug * (int)side);
        skeleton.Attach(Bone.Collar.On(side), Bone.Chest, collar);
        skeleton.Attach(Bone.UpperArm.On(side), Bone.Collar.On(side), collar);
        Reach(skeleton, Bone.UpperArm.On(side), wrist, Aimed(Control.Elbow), -Vector3.UnitZ);

        // The shoulder swings with the upper arm but does not twist; the wrist takes most of the hand's twist.
        Vector3 axis = Physique.ArmAxis.On(side);
        Vector3 upperAxis = skeleton.Rotation(Bone.UpperArm.On(side)).Rotate(axis);
        Quaternion swing = Rotations.FromTo(collar.Rotate(axis), upperAxis);
        skeleton.Attach(Bone.Shoulder.On(side), Bone.Collar.On(side), swing * collar);
        Quaternion forearm = skeleton.Rotation(Bone.Forearm.On(side));
        Vector3 point = Aimed(Control.Point);
        // A point shorter than 1 is topped up with the forearm's direction: 0 0 0 continues the
        // forearm straight, and a length of 1 or more ignores it.
        point = (point + forearm.Rotate(axis) * Max(0, 1 - point.Length())).Unit();
        Quaternion hand = Align(axis, -Physique.ArmOutward.On(side), point, Aimed(Control.Palm));
        // Swinging the hand back in line with the forearm leaves only its twist, of which the
        // wrist takes 80%.
        Quaternion twisted = Rotations.FromTo(point, forearm.Rotate(axis)) * hand;
        skeleton.Attach(Bone.Wrist.On(side), Bone.Forearm.On(side), Quaternion.Slerp(forearm, twisted, 0.8f));
        skeleton.Attach(Bone.Hand.On(side), Bone.Forearm.On(side), hand);

        Vector3 Aimed(Control control) => space.Rotate(pose[control, side].On(side));
    }

    static void SolveFingers(Skeleton skeleton, BodyPose pose, Side side)
    {
        Vector3 grip = pose[Control.Grip, side];
        for (int finger = 0; finger < 4; finger++)
        {
            // The index finger follows grip X and the others grip Y, but vee draws the middle
            // finger over to X. In peace (grip 0 1 0, vee 1) those two stay straight and the rest
            // curl.
            float withIndex = finger switch { 0 => 1, 1 => pose[Control.Vee, side].X, _ => 0 };
            // A vee of 1 turns the index by -13 and the middle finger by +13 degrees, 26 apart.
            float parting = finger < 2 ? (finger - 0.5f) * 26 * pose[Control.Vee, side].X : 0;
            float curl = Lerp(grip.Y * (0.86f + 0.07f * finger), grip.X, withIndex);
            Quaternion spread = Hinge(Physique.ArmOutward, (finger - 1.3f) * 10 * grip.Z + parting);
            Bend(Bones.Finger(finger), spread * Hinge(Vector3.UnitZ, -82 * curl), Hinge(Vector3.UnitZ, -105 * curl));
        }

        Vector3 thumb = pose[Control.Thumb, side];
        Vector3 opening = Vector3.Cross(Physique.ArmAxis, Physique.ThumbAxis).Unit();
        Bend(Bone.Thumb, Hinge(Physique.ArmAxis, thumb.X) * Hinge(opening, thumb.Y), Hinge(opening, -thumb.Z));

        // Mirroring a rotation takes both steps: reflect the axis and reverse the angle.
        Quaternion Hinge(Vector3 axis, float degrees) => Rotations.Around(axis.On(side), degrees * (int)side);

        void Bend(Bone bone, Quaternion atBase, Quaternion atTip)
        {
            Quaternion rotation = skeleton.Rotation(Bone.Hand.On(side)) * atBase;
            skeleton.Attach(bone.On(side), Bone.Hand.On(side), rotation);
            // Relies on each tip bone directly following its base in the Bone enum.
            skeleton.Attach(bone.On(side) + 1, bone.On(side), rotation * atTip);
        }
    }

    /// <summary>Two-bone reach for a bone and the one after it; the middle joint bends toward the pole.</summary>
    static void Reach(Skeleton skeleton, Bone upper, Vector3 target, Vector3 pole, Vector3 restPole)
    {
        Physique body = skeleton.Body;
        Vector3 restAxis = (body[upper + 1] - body[upper]).Unit();
        float first = Vector3.Distance(body[upper], body[upper + 1]);
        float second = Vector3.Distance(body[upper + 1], body[upper + 2]);
        Vector3 root = skeleton.Joint(upper);
        Vector3 line = (target - root).Unit();
        // A target out of reach is approached along the same line with the limb almost straight.
        float distance = Min(Vector3.Distance(target, root), (first + second) * 0.9999f);
        // The law of cosines gives how far along the line the middle joint lies. Two bones of 5
        // and a distance of 8 give 4 along and 3 toward the pole.
        float along = (first * first - second * second + distance * distance) / (2 * distance);
        Vector3 middle = line * along + Cage.SquareTo(line, pole) * Sqrt(Max(0, first * first - along * along));
        Vector3 restHinge = Vector3.Cross(restAxis, restPole);
        Vector3 hinge = Vector3.Cross(line, pole);
        skeleton.Set(upper, root, Align(restAxis, restHinge, middle.Unit(), hinge));
        skeleton.Attach(upper + 1, upper, Align(restAxis, restHinge, (line * distance - middle).Unit(), hinge));
    }

    /// <summary>The rotation that takes one axis onto another, rolled so that their side vectors agree.</summary>
    static Quaternion Align(Vector3 fromAxis, Vector3 fromSide, Vector3 toAxis, Vector3 toSide) =>
        Frame(toAxis, toSide) * Quaternion.Conjugate(Frame(fromAxis, fromSide));

    /// <summary>
    /// CreateWorld keeps the axis exact and squares the side to it, so the side need not be
    /// perpendicular, only not parallel.
    /// </summary>
    static Quaternion Frame(Vector3 axis, Vector3 side) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, axis, side));
}
