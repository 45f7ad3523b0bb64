namespace Kelp.Harness;

/// <summary>Works the interface by the names of its objects, through the pointer.</summary>
public static class Controls
{
    /// <summary>Longer than any dialog takes to open or to close.</summary>
    private const float SettlingSeconds = 0.4f;

    /// <summary>Of several with one name, the last, which lies on top.</summary>
    public static KButton? ButtonNamed(string name) =>
        Array.FindLast(Scenes.All<KButton>(), button => button.Object.Name == name);

    extension(TestLaunch launch)
    {
        public bool HasCanvas(string name) => Array.Exists(Scenes.All<UiCanvas>(), canvas => canvas.Object.Name == name);

        /// <summary>Clicks the buttons in turn, giving what lies around each the time to come and go.</summary>
        public void ClickOn(params IEnumerable<string> buttons)
        {
            launch.Play(SettlingSeconds);
            foreach (string name in buttons)
            {
                launch.Click(ButtonNamed(name)!.Transform.Position.XY);
                launch.Play(SettlingSeconds);
            }
        }
    }
}
