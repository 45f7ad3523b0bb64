/*
 * Puts labels into a launched one-level game, changes the values they follow through the static
 * facades, and reads back their text and scale. The test framework builds a new instance for each
 * case, so the launch and the text object are never shared. The launch field must be filled before
 * anything reads the money, since that value belongs to the running game. Disposing the launch
 * ends the case and also reports faults nobody expected.
 */
namespace Kelp.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestLaunch _game = Framework.LaunchLevels(1);
    private readonly TextLabel _text = new();

    private static TrackableValue<float> Money => CommonLazyFacade._db.Money;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Halves go to the even neighbour: 1234.5 becomes 1234, but 1235.5 becomes 1236.
    /// </summary>
    [Theory]
    [InlineData(1234.5f, true, "1234$")]
    [InlineData(1235.5f, true, "1236$")]
    [InlineData(1234.5f, false, "1234")]
    public void Money_shows_rounded_as_soon_as_it_changes(float money, bool hasPostfix, string text)
    {
        _game.Add(_text, new MoneyLabel { _label = _text, _useDollarPostfix = hasPostfix });

        // No frame is played before the check, so the label has to redraw while the value is being
        // set.
        Money.Value = money;

        Assert.Equal(text, _text.Text);
    }

    /// <summary>
    /// A change 0.05 seconds after the label appears must stay quiet, while one at 0.2 seconds
    /// punches. With Both, only the text is expected to move.
    /// </summary>
    [Theory]
    [InlineData(PunchMode.Icon, 0.2f, true, false)]
    [InlineData(PunchMode.Icon, 0.05f, false, false)]
    [InlineData(PunchMode.Label, 0.2f, false, true)]
    [InlineData(PunchMode.Both, 0.2f, false, true)]
    [InlineData(PunchMode.None, 0.2f, false, false)]
    public void A_change_punches_what_the_mode_says_once_the_label_has_settled(PunchMode mode, float after, bool icon, bool text)
    {
        var coin = SceneObject.Create("Coin").Transform;
        _game.Add(_text, new MoneyLabel { _label = _text, _icon = coin, _punchMode = mode });
        _game.Play(after);

        Money.Value++;
        _game.Step(3);
        Assert.Equal((icon, text), (coin.LocalScale != Vector3.One, _text.Transform.LocalScale != Vector3.One));

        // This change comes three frames into a possible punch. Both scales must still end at
        // exactly one, so overlapping punches may not add up.
        Money.Value++;
        _game.Play(1);
        Assert.Equal((Vector3.One, Vector3.One), (coin.LocalScale, _text.Transform.LocalScale));
    }

    [Fact]
    public void A_hidden_label_lets_go_of_its_value_and_catches_up_quietly()
    {
        _game.Add(_text, new MoneyLabel { _label = _text, _punchMode = PunchMode.Label });
        _game.Play(1);

        _text.Object.Off();
        // The text keeps "0$" because a label that is off no longer listens; switching it on reads
        // the 7.
        Money.Value = 7;
        Assert.Equal("0$", _text.Text);

        _text.Object.On();
        Assert.Equal("7$", _text.Text);
        Assert.False(_game.SeesPunch(_text.Transform));
    }

    [Fact]
    public void A_count_starts_from_the_last_target_and_ends_on_the_bare_number_with_a_punch()
    {
        _game.Add(_text, new MoneyLabel { _label = _text, _punchMode = PunchMode.Label, _numericAnimationDuration = 1 });
        Money.Value = 100;
        _game.Play(0.1f);
        // Parsing also proves that no dollar sign is shown during a count, as it would throw.
        Assert.InRange(int.Parse(_text.Text, null), 1, 30);

        Money.Value = 200;
        _game.Step();
        // The second count starts from 100, the previous target, and not from the 30 or less that
        // was on screen.
        Assert.InRange(int.Parse(_text.Text, null), 100, 110);

        _game.Play(1);
        Assert.Equal("200", _text.Text);
        Assert.True(_game.SeesPunch(_text.Transform));
    }

    [Fact]
    public void The_reward_is_read_at_each_enabling_and_the_multiplier_is_followed()
    {
        var factor = new TextLabel();
        _game.Add(_text, new LevelRewardLabel { _label = _text, _preText = "Claim " });
        _game.Add(factor, new LevelMultiplierLabel { _label = factor });
        Assert.Equal(("Claim 0", "x1"), (_text.Text, factor.Text));

        CoreSettings.Instance.winReward._startOffset = 150.4f;
        // The offset is a plain setting, so only a new enabling picks it up; 150.4 is shown as
        // 150.
        _text.Object.Reactivate();
        CommonGameplayFacade._level.RewardMultiplier.Value = 1.5f;

        Assert.Equal(("Claim 150", "x1.5"), (_text.Text, factor.Text));
    }

    [Fact]
    public void The_level_number_goes_up_with_a_win_stage()
    {
        _game.Add(_text, new LevelLabel { _label = _text, _preText = "Level " });
        _game.Play(1);
        Assert.Equal("Level 1", _text.Text);

        // The count is raised before the stage is pushed, so the label finds 2 when the stage
        // reaches it.
        CommonLazyFacade._db.PassedLevels.Value++;
        CommonLazyFacade._stateMachine.Push(new WinStageState());

        Assert.Equal("Level 2", _text.Text);
    }

    [Fact]
    public void The_frame_rate_is_redrawn_four_times_a_second()
    {
        _game.Add(_text, new FPSLabel { _label = _text });
        _game.Step(2);

        _game.FrameTime = 1 / 30f;
        // After 0.2 seconds the quarter second is not over and the old 60 stands; at 0.3 it is.
        _game.Play(0.2f);
        Assert.Equal("60", _text.Text);

        _game.Play(0.1f);
        Assert.Equal("30", _text.Text);
    }

    [Fact]
    public void A_phrase_is_drawn_for_a_text_and_the_lack_of_one_is_reported()
    {
        string[] phrases = ["Nice!", "Great!"];
        _game.Add(_text, new RandomPhraseLabel { _phrases = phrases });
        _game.Add(new RandomPhraseLabel { _phrases = phrases });
        _game.ExpectException<NullReferenceException>();

        _game.Step();

        Assert.Contains(_text.Text, phrases);
        Assert.Contains(_game.Logged, line => line.Contains("text wanted to have default font"));
    }

    [Fact]
    public void Dots_appear_quietly_late_in_a_game_and_then_fill_with_a_punch_as_far_as_they_go()
    {
        // Ageing the game first shows that the quiet start depends on the dots and not on the time
        // since launch.
        _game.Play(1);
        var lives = new Lives();
        Template[] dots = [NewDot(), NewDot(), NewDot()];
        Scenes.Add(Template.Of("Lives").With(lives).Holding(dots));
        // Each dot holds both an "x" and a "-", so one letter per dot means that only the visible
        // body is found.
        string Shown() => string.Concat(lives.ChildrenGets<Marker>().Select(body => body.Object.Name));
        Assert.Equal("x--", Shown());
        Assert.False(_game.SeesPunch(dots[0].Transform.Children[0]));

        // Five exceeds the three dots and simply fills them all. The first dot was full already
        // and is punched nonetheless.
        lives.Count.Value = 5;

        Assert.Equal("xxx", Shown());
        Assert.True(_game.SeesPunch(dots[0].Transform.Children[0]));
    }

    private static Template NewDot()
    {
        // The filled body must stay the first child, because the test watches it by that index.
        var (filled, empty) = (Template.Of("x").With(new Marker()), Template.Of("-").With(new Marker()));
        return Template.Of("Dot").With(new Dot { _onBody = filled.Object, _offBody = empty.Object }).Holding(filled, empty);
    }

    private sealed class Marker : Component;

    private sealed class Lives : DotView
    {
        public TrackableValue<int> Count { get; } = new(1);

        protected override TrackableValue<int> Trackable => Count;
    }
}
