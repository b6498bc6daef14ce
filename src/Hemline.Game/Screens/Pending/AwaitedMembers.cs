namespace Hemline.Game.Screens;

// LATER(level): remove this file. It stands in for members of screens that are still to come; a real member takes over by itself.
internal static class AwaitedMembers
{
    extension(CanvasSetting)
    {
        public static bool isSound => true;
        public static bool isMusic => true;
    }

    extension(CanvasTutorial screen)
    {
        public void SetupStep7() { }
    }

    extension(CanvasInventory screen)
    {
        public void ResetupUI() { }
    }

    extension(CanvasGameplay screen)
    {
        public float currentTime => 99;
        public Label goldTxt => new("", TextStyles.Body(9));
        public void OnHide() { }
    }

    extension(CanvasRatePerformance screen)
    {
        public Widget rateTable => new();
        public Widget whitePanel => new();
        public TaskHandle? photoCou { get => null; set { } }
        public string chosenAnim => "";
        public List<AwaitedButton> listAnim => [];
        public void Setup() { }
        public Routine ie_TakePhoto() => Enumerable.Empty<Wait>().GetEnumerator();
    }

    internal sealed class AwaitedButton
    {
        public bool isClickable { get; set; }
    }
}
