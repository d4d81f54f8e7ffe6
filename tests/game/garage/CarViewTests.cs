/*
 * Plays through the garage's car view as a player would: browsing the row, buying cars and
 * upgrades, trying on paint, setting stance and plate, and swinging the camera. A test first
 * writes the State it needs, then calls Enter, which opens the garage, and drives it with Tap,
 * Press or queued pointer input. Results are read from State, from TheGarage, from saved
 * preferences or from the nodes on the screen. The waits matter, since several tests look at a
 * moment between a press and its delayed effect.
 */
using System.Numerics;
using Velkor.Game;
using Velkor.Game.Content;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

public class CarViewTests : GarageTest
{
    [Fact]
    public void The_arrows_walk_the_row_in_its_order_and_never_select_a_locked_car()
    {
        Enter();
        List<int> shown = [];
        // The right arrow disappears at the last car, which ends the loop. The car at the start is
        // not in the list, as each index is noted after a step.
        while (TheGarage.customisation.rightArrow_Button.Node.Active)
        {
            Tap("RightArrow_Button");
            Press(Key.Q);
            shown.Add(TheGarage.selectedCarIndex);
            // The car on show and the car selected for play are separate: stepping onto a locked
            // car moves selectedCarIndex but must leave userLastSelectedCar on one the player
            // owns.
            Assert.Equal(LockStatus.Unlocked, State.carLocked[State.userLastSelectedCar]);
        }
        Assert.Equal([1, 14, 2, 3, 13, 4, 5, 6, 7, 8, 9, 10, 11, 12], shown);
        Assert.Single(Scene.All<CarSettings>());
    }

    // The car row's arrows stood out past the edges of the tour's tip box, which covers the row.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void Nothing_of_the_car_view_stands_out_past_the_edge_of_a_tour_tip(int width, int height)
    {
        Canvas.FitTo(width, height);
        State.onBoardingSkipButton_int = 0;
        Enter();
        Run(1);
        Assert.True(TheGarage.tips.tour.Active);
        // Steps through at most three tips and stops early when the tour closes.
        foreach (var _ in (int[])[0, 1, 2])
        {
            var tip = Assert.Single(TheGarage.tips.tour.Subtree(), node => node.Name == "TipBox" && node.IsLive)
                .ScreenRect;
            var below = Scene.Find("Canvas").Subtree().Where(node => node.IsLive && node.TryGet<Button>() is not null);
            // A button may lie clear of the tip or wholly under it. It fails only when it overlaps
            // the tip while one of its corners, Min or Max, is outside.
            Assert.DoesNotContain(below, node => node.ScreenRect.Overlaps(tip) && !(tip.Contains(node.ScreenRect.Min) && tip.Contains(node.ScreenRect.Max)));
            TheGarage.tips.OnboardingOkGotItButtonAction();
            Run(0.6f);
            if (!TheGarage.tips.tour.Active) break;
        }
    }

    // The row showed every car in a paint of its own, whatever the player had put on it.
    [Fact]
    public void The_car_row_shows_each_car_as_the_player_has_dressed_it()
    {
        // The paint and wheels are changed after the row has been built, so the row has to follow
        // State while it is open. Car 14 is left alone and must appear with paint 0 and wheel 14.
        // Assert.Same also requires CarPictures to hand out one shared picture for each
        // combination.
        Enter();
        (State.appliedColorId[0], State.appliedColorId[3], State.appliedWheelId[3]) = (5, 4, 6);
        Run(0.2f);

        Assert.Same(CarPictures.Car(0, 5, 0), RowPicture(0));
        Assert.Same(CarPictures.Car(3, 4, 6), RowPicture(3));
        Assert.Same(CarPictures.Car(14, 0, 14), RowPicture(14));

        static Picture? RowPicture(int car) => Scene.Find<Image>($"Car_{car}/Picture/Car").Picture;
    }

    [Fact]
    public void A_car_reached_by_an_arrow_is_not_charged_for_what_it_owns()
    {
        // Owned ids are kept as text parted by bars, so "0|5" means that paints 0 and 5 are owned.
        // As the applied paint and wheel are both in their lists, Next must go straight on to the
        // mode panel.
        State.carLocked[1] = LockStatus.Unlocked;
        (State.unlockedColorId[1], State.appliedColorId[1]) = ("0|5", 5);
        (State.unlockedWheelId[1], State.appliedWheelId[1]) = ("0|6", 6);
        Enter();
        Tap("RightArrow_Button");
        Tap("NextButton");
        Assert.Equal(BackStep.ModePanel, TheGarage.backClickCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_question_over_a_locked_car_waits_for_the_press_and_never_comes_after_Escape(bool escapes)
    {
        Enter(cash: 100000);
        Tap("Car_2");
        var popup = Scene.Find("CarLockPopup");
        var parked = popup.AnchoredPosition;
        // Looks in during the delay: after 0.2 s the popup is still parked, but State.popUp is
        // already set. An Escape at this point must call the popup off and clear the flag as well.
        Tap("NextButton", thenWait: 0.2f);
        Assert.Equal(parked, popup.AnchoredPosition);
        Assert.True(State.popUp);
        if (escapes)
            Press(Key.Escape);
        Run(1);
        Assert.Equal(escapes, popup.AnchoredPosition == parked);
        Assert.Equal(!escapes, State.popUp);
    }

    [Fact]
    public void An_upgrade_sends_lights_across_its_stat_and_leaves_none_showing()
    {
        Enter(cash: 100000);
        Tap("Upgrade_Button");
        Tap("speed_Button", thenWait: 1.2f);
        var lights = Scene.Find("CarInformation_Panel").Subtree().Where(node => node.Name == "Light").ToList();
        // Shows that the list holds lights and that one is lit, without which the final check for
        // zero alpha could pass on nothing.
        Assert.Contains(lights, light => light.Get<Image>().Alpha > 0.2f);
        Run(4);
        Assert.All(lights, light => Assert.Equal(0, light.Get<Image>().Alpha));
    }

    [Fact]
    public void An_owned_paint_right_after_a_locked_one_is_not_offered_for_sale()
    {
        Enter();
        Tap("Paint_Button");
        Tap("Paint_4");
        Tap("Paint_2", thenWait: 0.1f);
        // Picks the owned paint by a direct call just 0.1 s after the locked one, then waits a
        // second, so that an offer still on its way for the locked paint would have time to
        // appear.
        TheGarage.customisation.PaintButtonClicked(0);
        Run(1);
        Assert.False(Shows("WATCH AD"));
    }

    [Theory]
    [InlineData("Light_Button")]
    [InlineData("BackButton")]
    [InlineData(null)]
    public void A_paint_that_was_only_tried_on_comes_off(string? leftBy)
    {
        Enter(cash: 1999);
        Tap("Paint_Button");
        Tap("Paint_4");
        Tap("PaintBuy_Button");
        Assert.True(Shows("NOT ENOUGH CASH"));
        Tap("CashPopup_Button");
        // After the failed purchase the paint is still on the car and in State, so it is leaving
        // the panel that has to take it off. The null row leaves by loading another scene, where
        // no button of the panel is pressed.
        Assert.Equal(4, State.appliedColorId[0]);

        if (leftBy is null)
            LoadSceneController.GoToLanding();
        else
            Tap(leftBy);
        Run(1);
        Assert.Equal((0, 1999), (State.appliedColorId[0], State.userCoins));
    }

    [Theory]
    [InlineData("Paint_Button")]
    [InlineData("Stance_Button")]
    public void After_Next_from_a_sub_panel_the_arrows_step_the_cars_again(string tab)
    {
        Enter();
        Tap(tab);
        Tap("NextButton");
        Tap("BackButton");
        Tap("RightArrow_Button");
        // The arrow must move from car 0 to car 1 and leave car 0's paint at 0. Arrows that still
        // belonged to the sub-panel would step the paint instead.
        Assert.Equal((1, 0), (TheGarage.selectedCarIndex, State.appliedColorId[0]));
    }

    [Fact]
    public void One_Escape_closes_the_plate_field_and_saves_the_plate()
    {
        Enter();
        Tap("NamePlate_Button");
        // The text is set in lower case and must be saved in capitals. The same key press must not
        // also step back out of the car view.
        TextField.Focused!.Text = "fast";
        Press(Key.Escape);
        Run(1);
        Assert.Equal((SceneName.Garage, BackStep.CarView), (State.currentScene, TheGarage.backClickCount));
        Assert.Equal("FAST", Prefs.GetText("C0CNB"));
    }

    [Fact]
    public void The_first_car_bought_asks_for_a_review()
    {
        Enter(cash: 25000);
        Tap("Car_2");
        Tap("CarBuy_Button", thenWait: 2);
        Assert.Equal(1, Prefs.GetInt("RateUsFiveStarInteracted"));
    }

    [Fact]
    public void A_click_on_the_stance_slider_brings_the_wheels_all_the_way()
    {
        Enter();
        Tap("Stance_Button");
        Tap("Stance_Slider", thenWait: 2);
        Assert.Equal(6.5f, Prefs.GetFloat("C0StanceSliderValue"), 0.01f);
        // The wheel leans by minus the slider's value, and the angle is read between 0 and 360, so
        // 6.5 appears as 353.5.
        Assert.Equal(360 - 6.5f, TheGarage.carSettings.frontLeftWheel.LocalEuler.Z, 0.02f);
    }

    /// <summary>
    /// The car is unlocked and selected before Enter, so that the garage opens with it. The first
    /// row expects rear wheels at 1.1 and front ones at 0.9, the second the same 0.771 all round.
    /// </summary>
    [Theory]
    [InlineData(CarIndex.Zarozuvadi, 1.1f, 0.9f)]
    [InlineData(CarIndex.Dez, 0.771f, 0.771f)]
    public void Only_the_glowing_wheel_stands_taller_at_the_back_in_the_garage(int car, float back, float front)
    {
        (State.carLocked[car], State.userLastSelectedCar) = (LockStatus.Unlocked, car);
        Enter();
        var wheels = TheGarage.carSettings;
        Assert.Equal(new Vector3(back), wheels.backLeftWheel.LocalScale);
        Assert.Equal(new Vector3(back), wheels.backRightWheel.LocalScale);
        Assert.Equal(front, wheels.frontRightWheel.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Index 5 is a real car and is shown. 99 and -1 lie outside the row and fall back to car 0. In
    /// all three cases the car selected for play stays 0, as a suggestion is only shown.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void A_suggested_car_is_shown_for_sale_if_there_is_one(int suggested, int shown)
    {
        (State.fromGamePlaytoGarageBuyCar, State.canBuyCarIndexSuggestions) = (true, suggested);
        Enter();
        Assert.Equal((shown, 0), (TheGarage.selectedCarIndex, State.userLastSelectedCar));
    }

    [Fact]
    public void A_paint_won_by_video_costs_nothing_but_is_recorded_at_its_price()
    {
        Enter(cash: 70);
        Tap("Paint_Button");
        Tap("Paint_2");
        // Seven seconds leave time for the video to run and the paint to be granted.
        Tap("PaintBuy_Button", thenWait: 7);
        Assert.Equal((70, "0|2"), (State.userCoins, Saved.GetCarColors(0)));
        // Single fails on no match as well as on two, so the purchase must be logged exactly once.
        string record = File.ReadLines(Path.Combine(DataFolder, "analytics.jsonl")).Single(line => line.Contains("DEZ_paint_2"));
        Assert.Contains("1070", record);
    }

    [Fact]
    public void A_cars_name_stays_over_it_while_the_cars_change_and_the_view_swings()
    {
        Enter();
        Run(3);
        // A wait of 0 lets Drift start measuring at the very beginning of the change, when a name
        // is most likely to be left behind.
        Assert.Equal(0, Drift(() => Tap("RightArrow_Button", thenWait: 0)), 2f);
        Assert.Equal(0, Drift(() => Tap("LeftArrow_Button", thenWait: 0)), 2f);
        Assert.Equal(0, Drift(() =>
        {
            Input.Queue(new(InputKind.PointerDown, Position: new(700, 600)));
            // Drags 300 to the right in ten steps of 30, one tick each, so the view turns as under
            // a real hand. The release is queued last and is taken up by the first tick inside
            // Drift.
            for (int step = 1; step <= 10; step++)
            {
                Input.Queue(new(InputKind.PointerMove, Position: new(700 + 30 * step, 600)));
                Tick();
            }
            Input.Queue(new(InputKind.PointerUp, Position: new(1000, 600)));
        }), 2f);

        // How far, across the screen, a name that can be seen strays from the middle of its car.
        static float Drift(Action change)
        {
            change();
            float farthest = 0;
            for (int tick = 0; tick < 3 * Time.TicksPerSecond; tick++, Tick())
            {
                // Looks at every car in the scene, since the old and the new one may both be there
                // during a change. Names at an alpha of 0.05 or less are ignored because nobody
                // can see them stray.
                foreach (var car in Scene.All<CarSettings>())
                {
                    float middle = Camera.Main!.WorldToScreen(car.Node.Position).X;
                    foreach (var text in (Text3D[])[car.carNameMesh, car.carSpeedMesh])
                    {
                        if (text.Color.A > 0.05f)
                            farthest = MathF.Max(farthest, MathF.Abs(Camera.Main.WorldToScreen(text.Node.Position).X - middle));
                    }
                }
            }
            return farthest;
        }
    }

    [Fact]
    public void The_camera_follows_only_a_held_press_that_began_on_the_showroom()
    {
        Enter();
        Run(3);
        var pivot = Scene.Find("CameraHolder");
        Assert.Equal(0, SwipeFrom(UiProbe.CenterOf(Scene.Find("CarInformation_Panel/Panel"))), 0.01f);

        // The release comes while a popup is up.
        Input.Queue(new(InputKind.PointerDown, Position: new(960, 600)));
        Tick();
        State.popUp = true;
        Input.Queue(new(InputKind.PointerUp, Position: new(960, 600)));
        Tick();
        State.popUp = false;
        Input.Queue(new(InputKind.PointerMove, Position: new(1400, 600)));
        Run(1);
        Assert.Equal(0, Maths.DeltaAngle(0, pivot.Euler.Y), 0.01f);

        // 108 degrees a second, dying away in 1.44 s.
        Assert.Equal(78, SwipeFrom(new(600, 600)), 3f);

        // Swipes 400 to the right over three ticks and returns the pivot's yaw, from -180 to 180,
        // once it has come to rest. This is the yaw itself, not the change, so the 78 expected
        // last relies on the earlier checks having left it at 0. A speed of 108 that falls evenly
        // to nothing in 1.44 s gives 108 * 1.44 / 2, about 77.8.
        float SwipeFrom(Vector2 start)
        {
            var end = start.WithX(start.X + 400);
            InputKind[] swipe = [InputKind.PointerDown, InputKind.PointerMove, InputKind.PointerUp];
            foreach (var (kind, point) in swipe.Zip([start, end, end]))
            {
                Input.Queue(new(kind, Position: point));
                Tick();
            }
            Run(2);
            return Maths.DeltaAngle(0, pivot.Euler.Y);
        }
    }
}
