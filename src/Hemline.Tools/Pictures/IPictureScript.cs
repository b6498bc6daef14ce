namespace Hemline.Tools.Pictures;

/// <summary>Something that adds pictures to an album.</summary>
internal interface IPictureScript
{
    void Run(Album album);
}

/// <summary>A script of the shots command: it plays a part of the game and takes pictures on the way.</summary>
internal interface IShotScript : IPictureScript;

/// <summary>A script of the sheets command: it lays out a part of the art.</summary>
internal interface ISheetScript : IPictureScript;
