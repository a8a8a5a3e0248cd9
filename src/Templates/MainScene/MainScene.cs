/*
 * Builds the whole scene in one pass and hands its parts to the registry, SceneInstanceManager.
 * Build first makes the bare camera, registry and stage objects, then the canvases and layers that
 * later steps need. The stage controller follows, and last the registry component, whose
 * initializer builds the character, pools, panels and remaining canvases as it goes. The order of
 * statements therefore matters, both for waking and for what each step can find.
 */
namespace RicochetSpire.Templates;

/// <summary>The one scene of the menu and of every stage. This file: the camera, the canvases and the registry.</summary>
internal static partial class MainScene
{
    // Smaller is nearer.
    private const float TouchDepth = 6;
    private const float PanelsDepth = 5;
    private const float GamePopupsDepth = -2;
    private const float OverlayDepth = -4;
    private const float PauseDepth = -16;
    /// <summary>
    /// In front of the pause canvas at -16 but behind the notices at -24.
    /// </summary>
    private const float LastDepth = -20;
    private const float NoticesDepth = -24;

    /// <summary>
    /// Goes to the pool of toasts only; the pool of bubbles is made without it.
    /// </summary>
    private const int ToastsAtOnce = 3;

    public static SceneTemplate Template { get; } = new("Main", Build);

    private static void Build(Scene scene)
    {
        // Changes CollisionMatrix.Current, not the scene, and comes before any collider is made.
        AllowCollisions();

        // Objects wake in the order in which they are made, and everything else relies on these three.
        var camera = new SceneObject("Camera", scene).Add(new Camera());
        // Made empty to claim its place in the waking order; its component can be added only once
        // the parts it refers to exist.
        var registry = new SceneObject(nameof(SceneInstanceManager), scene);
        var stage = new SceneObject(nameof(GameManager), scene);

        // Has no safe area, so the touch area is measured from the edges of the canvas itself.
        var touch = TouchableCanvas("TouchCanvas", scene, TouchDepth);
        var panelCanvas = SafeCanvas("PanelCanvas", scene, PanelsDepth);
        var panels = panelCanvas.SafeRoot();
        var upperSide = UIRect.Create("UpperSideRoot", panels);
        var lowerSide = UIRect.Create("LowerSideRoot", panels);

        // Where they stand for a field of the default width, from which the registry takes their home points.
        upperSide.Position2D = new Vector2(0, Constant.FieldTopY);
        lowerSide.Position2D = new Vector2(0, Constant.FieldFloorY);
        // Parent of the pools filled below, except those of bubbles and toasts, which sit on
        // layers of the notice canvas.
        var pools = new SceneObject("Pools", scene);
        // Made now but filled by GamePanel further down. Its place among the children of the
        // panels is settled here, so whatever is added to them later lies in front of it.
        var stageScreen = panels.Layer("StageScreen");
        // One set of banners serves both the game panel and the registry's two start animations.
        var banners = new StageBanners(panels);
        // Made without TouchableCanvas, so it gets no ray caster here. Bubbles are layered before
        // toasts, which therefore appear in front of them.
        var notices = Canvas.Create("NoticeCanvas", scene, NoticesDepth, SortingLayer.UIOver).Rect;
        var bubbles = notices.Layer("Bubbles");
        new SceneObject(nameof(CharacterCloseUp), scene).Add(new CharacterCloseUp());
        // Relies on TouchableCanvas having put a ray caster on the panel canvas.
        AddStageController(stage, touch, panelCanvas.SceneObject.Get<RayCaster>());
        // Members are set from top to bottom and Add runs after the last of them, so nothing built
        // in here can find this component on the registry object yet. A member that creates a
        // canvas must stay above AllGraphicRaycasters, or its ray caster is missed.
        registry.Add(new SceneInstanceManager
        {
            TheCamera = camera,
            GameCanvas = SafeCanvas("GameCanvas", scene, GamePopupsDepth),
            OverlayCanvas = SafeCanvas("OverlayCanvas", scene, OverlayDepth),
            LastCanvas = SafeCanvas("LastCanvas", scene, LastDepth),
            NumTextSprites = DigitFont.Sprites,
            InScreenCollider = registry.Child("CameraView").Add(new BoxCollider { IsTrigger = true }),
            BuffSprites = [.. Sprite.AllNamed("special")],
            BallSprites = [.. Sprite.AllNamed("balls")],
            ItemSprites = [.. Sprite.AllNamed("icons")],
            ShopIconSprites = [.. Sprite.AllNamed("shop")],
            CurrencyIconSprites = [Sprite.Named("shop/gold_stack"), Sprite.Named("icons/star")],

            TheInCharacter = Knight.Build(new SceneObject("Character", scene)),
            EquipBottomPointRTTrans = UIRect.Create("EquipBottomPoint", panels),
            CivilianPool = pools.Pool(Townsfolk.Template),

            UpperSideRootRTTrans = upperSide,
            LowerSideRootRTTrans = lowerSide,
            UpperLinePointRTTrans = UIRect.Create("UpperLinePoint", upperSide),
            LowerLinePointRTTrans = UIRect.Create("LowerLinePoint", lowerSide),
            TheTQInScreen = ScreenVolume(stage),
            WarningRenderer = FieldWithWarning(stage),
            LockSnipeAnim = MissionBlocks.LockMarker(stage),
            DefaultPMat = new SurfaceMaterial(Friction: 0.4f, Bounciness: 0),
            DynamicObjectPMat = new SurfaceMaterial(Friction: 0.3f, Bounciness: 0.2f),

            BallPool = pools.Pool(BallTemplate.Template),
            BlockDestroyEffPool = pools.Pool(BlockBursts.Common),
            SpriteRendererPool = pools.Pool(LooseSprite),
            LightningLinePool = pools.Pool(LightningLine),
            DebuffEffPool = pools.Pool(FieldEffects.Debuff),
            EffectDictTrans = EffectPools(pools),

            TriggerPools = TriggerKinds.All.ToDictionary(kind => kind, kind => pools.Pool(kind.Template)),

            GameBGRoot = new SceneObject("Backdrop", scene).Transform,
            TheUIMainMenuPanel = panels.MainMenu(),
            TheUIGameMainPanel = stageScreen.GamePanel(upperSide, banners),
            TheUIGamePausePanel = SafeCanvas("PauseCanvas", scene, PauseDepth).SafeRoot().PausePanel(),
            StartGameAnim = banners.Stage,
            StartGameChapterAnim = banners.Chapter,
            UserRewardPool = pools.Pool(RewardTemplates.FlyingIcon),
            RewardEffectColors = RewardTemplates.TrailColors,
            GetRewardInfoItemPool = bubbles.Add(new ObjectPool(RewardTemplates.Bubble)),
            GetRewardInfoItemRTTrans = bubbles,
            UICommonNotificationPool = notices.Layer("Toasts").Add(new ObjectPool(RewardTemplates.Toast, ToastsAtOnce)),
            BGMClips = Sounds.Music,

            // Last, so that it finds the ray casters of everything above.
            AllGraphicRaycasters = [.. scene.Roots.SelectMany(root => root.SceneObject.FindAll<RayCaster>())],
        });
    }

    /// <summary>
    /// Returns the canvas, not the inset layer. Content that must stay inside the safe area goes
    /// under SafeRoot, as the panels do.
    /// </summary>
    private static Canvas SafeCanvas(string name, Scene scene, float depth)
    {
        var canvas = TouchableCanvas(name, scene, depth);
        canvas.SceneObject.Add(new SafeAreaController { PanelRoots = [canvas.Rect.Layer("SafeArea")] });
        return canvas;
    }

    /// <summary>
    /// The ray caster added here is what AllGraphicRaycasters later collects, so a canvas that
    /// should be in that list is made through this method.
    /// </summary>
    private static Canvas TouchableCanvas(string name, Scene scene, float depth)
    {
        var canvas = Canvas.Create(name, scene, depth);
        canvas.SceneObject.Add(new RayCaster());
        return canvas;
    }
}
