/*
 * Films exhibits and saves them as three sheets, with nine pictures to an exhibit. Film is lazy,
 * so the exhibits take turns on the stage. One is made, acted, photographed and destroyed before
 * the next is made.
 */
using Glint.Workbench.Exhibits;

namespace Glint.Workbench.Shots;

/// <summary>A filmstrip of each of the customer's components that no level uses.</summary>
sealed class ExhibitShots : ShotSet
{
    const int Pictures = 9;

    protected override void Take()
    {
        SaveSheet("on-customers",
            Film(FaceExhibits.Glasses, FaceExhibits.GuideLines, FaceExhibits.WalkIn, FaceExhibits.Rebinding), Pictures);
        SaveSheet("meshes", Film(MeshExhibits.Jelly, MeshExhibits.Boundary, MeshExhibits.BrowCleanUp), Pictures);
        SaveSheet("treatments", Film(TreatmentExhibits.Hair, TreatmentExhibits.Teeth), Pictures);
    }

    static IEnumerable<(string, Texture)> Film(params Func<Exhibit>[] exhibits)
    {
        foreach (var (name, model, photo, seconds, act) in exhibits.Select(make => make()))
        {
            Stage.Add(model);
            var frame = 0;
            for (var picture = 0; picture < Pictures; picture++)
            {
                var moment = seconds * picture / (Pictures - 1);
                // The frame count runs on from picture to picture, so no frame is acted twice. At
                // 60 frames a second, a 4-second exhibit runs frame 0 for its first picture and
                // frames 1 to 30 for its second, at 0.5 s.
                for (; frame <= moment * Time.FrameRate; frame++)
                {
                    act((float)frame / Time.FrameRate);
                    RunFrames();
                }

                yield return ($"{name} {moment:0.0} s", photo.Of(model));
            }

            model.DestroyNow();
        }
    }
}
