using TolmarPlugins;

namespace BaseGame;

/// <summary>
/// The settings popup: a row for each of sound, music and vibration (an icon and an ON or OFF switch, each
/// in two looks of which one shows), the player's id, the reset-data button, and a hidden spot in the
/// panel's top left corner that leads to the developer cheat menu when held.
/// </summary>
public static class SettingsPopupTemplate
{
    static readonly Vector2 PanelSize = new(900, 1040);

    public static GameObject Build()
    {
        var root = PopupLayout.Root("PopupSetting");
        PopupLayout.Backdrop(root.Transform);
        var panel = PopupLayout.Panel(root.Transform, PanelSize, "Settings", out _);
        root.AddComponent<PopupSystemSetting>();
        var controller = root.AddComponent(new PopupController { curPopupType = PopupController.PoopupType.PopupCenter });
        var logic = new PopupSettingControl();

        var sound = Row(panel.Transform, "Sound", "S", 280, logic.ToggleSoundClicked);
        var music = Row(panel.Transform, "Music", "M", 120, logic.ToggleMusicClicked);
        var vibration = Row(panel.Transform, "Vibration", "V", -40, logic.ToggleVibrationClicked);
        (logic.soundIconOn, logic.soundIconOff, logic.soundToggleOn, logic.soundToggleOff) = sound;
        (logic.musicIconOn, logic.musicIconOff, logic.musicToggleOn, logic.musicToggleOff) = music;
        (logic.vibrationIconOn, logic.vibrationIconOff, logic.vibrationToggleOn, logic.vibrationToggleOff) = vibration;

        logic.txtUserId = PopupLayout.Label(panel.Transform, "UserId", PopupSettingControl.UserIdPrefix, new Vector2(0, -190),
            new Vector2(800, 70), 34f, PopupStyle.Muted);
        PopupLayout.Button(panel.Transform, "BtnResetData", "Reset data", new Vector2(0, -340), PopupStyle.Danger,
            logic.ShowConfirmResetData, out _, new Vector2(420, 120));
        PopupLayout.CloseButton(panel, controller.ClosePopup);
        HiddenSpot(panel.Transform, logic);
        root.AddComponent(logic);
        return root;
    }

    /// <summary>One switch row; answers its On icon, Off icon, On toggle and Off toggle.</summary>
    static (GameObject, GameObject, GameObject, GameObject) Row(Transform panel, string name, string letter, float y, Action toggle)
    {
        var row = GameObject.NewUI(name, panel);
        row.RectTransform!.AnchoredPosition = new Vector2(0, y);
        row.RectTransform.SizeDelta = new Vector2(780, 130);
        row.AddComponent(new Image { Shape = Shape.RoundedRectangle, Color = PopupStyle.Row, CornerRadius = 24f, RaycastTarget = false });
        var iconOn = Icon(row.Transform, "IconOn", letter, PopupStyle.Title, PopupStyle.PanelFill);
        var iconOff = Icon(row.Transform, "IconOff", letter, PopupStyle.Off, PopupStyle.Muted);
        PopupLayout.Label(row.Transform, "Label", name, new Vector2(-70, 0), new Vector2(300, 90), PopupStyle.BodySize, PopupStyle.Body,
            TextAlign.MiddleLeft);
        var on = PopupLayout.Button(row.Transform, "ToggleOn", "ON", new Vector2(260, 0), PopupStyle.Confirm, toggle, out _, new Vector2(200, 90));
        var off = PopupLayout.Button(row.Transform, "ToggleOff", "OFF", new Vector2(260, 0), PopupStyle.Off, toggle, out var offLabel, new Vector2(200, 90));
        offLabel.Color = PopupStyle.Muted;
        return (iconOn, iconOff, on.GameObject, off.GameObject);
    }

    static GameObject Icon(Transform row, string name, string letter, Color fill, Color letterColor)
    {
        var go = GameObject.NewUI(name, row);
        go.RectTransform!.AnchoredPosition = new Vector2(-310, 0);
        go.RectTransform.SizeDelta = new Vector2(84, 84);
        go.AddComponent(new Image { Shape = Shape.Circle, Color = fill, RaycastTarget = false });
        var text = PopupLayout.Label(go.Transform, "Letter", letter, Vector2.Zero, new Vector2(84, 84), 44f, letterColor);
        text.Bold = true;
        return go;
    }

    /// <summary>An invisible square in the panel's top left corner: pressing and releasing it drives the cheat hold.</summary>
    static void HiddenSpot(Transform panel, PopupSettingControl logic)
    {
        var go = GameObject.NewUI("CheatSpot", panel);
        go.RectTransform!.AnchoredPosition = new Vector2(-PanelSize.X / 2f + 70f, PanelSize.Y / 2f - 70f);
        go.RectTransform.SizeDelta = new Vector2(140, 140);
        go.AddComponent(new Image { Shape = Shape.Rectangle, Color = Color.Clear });
        var button = go.AddComponent<Button>();
        button.OnDown.AddListener(logic.PointerDownCheat);
        button.OnUp.AddListener(logic.PointerUpCheat);
    }
}
