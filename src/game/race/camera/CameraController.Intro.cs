/*
 * Moves the camera's height, climb rate and distance during an intro, then hands over to the
 * normal camera. LateUpdate calls StepIntro each frame until the time is up, then EndIntro once.
 * Neither moves the node: Place reads the values afterwards. Third person outside the career is
 * driven by the fly-by instead.
 */
using static Velkor.Game.Easing;
using static Velkor.Game.RaceCameraType;

namespace Velkor.Game;

public sealed partial class CameraController
{
    /// <summary>Only a race that starts in third person, outside the career, has one.</summary>
    FlyBy? flyBy;

    /// <summary>
    /// Guards are tried from the top, so the third-person cases below the fly-by are for the career
    /// alone. Without a fly-by that case changes nothing, and the values from CameraInitSettings
    /// stand.
    /// </summary>
    void StepIntro()
    {
        bool opening = IsCareer && !(cameraChangedAtRuntime && State.gameStarted);
        float bonnet = IsTallCar ? 1.5f : 0.45f;
        switch (State.cameraType)
        {
            case FirstPerson when opening:
                // A negative distance puts the eye ahead of the car's origin, since Place
                // subtracts it from the car's z.
                Ease(height: (bonnet, 0.4f), climb: (8, 0.6f), distance: (-5, 1));
                break;
            case FirstPerson:
                Ease(height: (bonnet, 0.4f), climb: (8, 0.4f), distance: (-5, 0.4f));
                break;
            case TopDown when opening:
                Ease(height: (6, 0.4f), climb: (8, 0.4f), distance: (8, 0.4f));
                break;
            case TopDown:
                Ease(height: (6, 2), climb: (8, 2), distance: (8, 2));
                break;
            case ThirdPerson when !IsCareer:
                flyBy?.Step();
                break;
            case ThirdPerson when cameraChangedAtRuntime:
                Ease(height: (2.5f, 0.4f), climb: (2, 0.4f), distance: (4.5f, 0.4f));
                break;
            case ThirdPerson when State.userLastSelectedCar == CarIndex.Devirev:
                Ease(height: (TallCarHeight, 0.8f), climb: (2, 0.8f), distance: (TallCarDistance, 1));
                break;
            case ThirdPerson:
                Ease(height: (2, 0.8f), climb: (2, 0.8f), distance: (4, 1));
                break;
        }
    }

    void Ease((float To, float Rate) height, (float To, float Rate) climb, (float To, float Rate) distance)
    {
        // Each step covers a share of the remaining gap: at rate 0.4 and 0.02 seconds, 0.8
        // percent. A value therefore nears its target without having to reach it before the intro
        // ends.
        float step = introOnRealTime ? Time.RealDelta : Time.Delta;
        cameraHeight = Maths.Lerp(cameraHeight, height.To, height.Rate * step);
        yMovementSpeed = Maths.Lerp(yMovementSpeed, climb.To, climb.Rate * step);
        cameraDistance = Maths.Lerp(cameraDistance, distance.To, distance.Rate * step);
    }

    void EndIntro()
    {
        cameraStatus = Status.InGame;
        if (State.cameraType != ThirdPerson || IsCareer)
            return;
        // Chase eases on from the fly-by's last angles, which avoids a jump in the view. Clearing
        // the flag keeps a later intro from applying them again.
        if (flyBy is { canMoveToTheTargetPoint: true })
        {
            (yMovementSpeed, cameraHeight) = (2, RestingHeight);
            (lastThirdPersonCameraafterIntroX, lastThirdPersonCameraafterIntroY) = (flyBy.xRot, flyBy.yRot);
            flyBy.canMoveToTheTargetPoint = false;
        }
        continueNormalCamera = true;
    }
}
