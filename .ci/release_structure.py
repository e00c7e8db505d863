#!/usr/bin/env python3
"""Checks the built releases as the players' systems read them, where this machine cannot run them.

Usage: release_structure.py RELEASE_DIR VERSION REFERENCE_ICO REFERENCE_ICNS

Windows: a 64-bit windowed executable whose resources hold the game's icon (every image the painter makes, read back
with icoutils) and its file properties. macOS: RiRizi Tycoon.app with a valid Info.plist whose executable and icon
exist, a signed arm64 executable and library no newer than the plist's minimum system, and an .icns of PNGs.
Archives: one per system holding exactly its release, modes kept, and SHA256SUMS over them as sha256sum -c reads it.
The reference icons are the ones the Linux release paints. Prints every fault found; exits 1 when there is one.
"""
import plistlib
import re
import stat
import struct
import subprocess
import sys
import tarfile
import tempfile
import zipfile
from pathlib import Path

faults = []


def check(condition, fault):
    if not condition:
        faults.append(fault)
    return condition


def png_size(data):
    if data[:8] != b"\x89PNG\r\n\x1a\n" or data[12:16] != b"IHDR":
        return None
    return struct.unpack(">II", data[16:24])


def ico_images(data):
    """The images of an .ico file: (width, png bytes) for each directory entry."""
    _, kind, count = struct.unpack_from("<HHH", data, 0)
    images = []
    for i in range(count):
        width, _, _, _, _, _, length, offset = struct.unpack_from("<BBBBHHII", data, 6 + 16 * i)
        images.append((width or 256, data[offset:offset + length]))
    return kind, images


def icns_elements(data):
    """The elements of an .icns file: {type: bytes}, or None when the lengths do not add up."""
    if data[:4] != b"icns" or struct.unpack(">I", data[4:8])[0] != len(data):
        return None
    elements, at = {}, 8
    while at < len(data):
        kind, length = data[at:at + 4].decode("ascii", "replace"), struct.unpack(">I", data[at + 4:at + 8])[0]
        if length < 8 or at + length > len(data):
            return None
        elements[kind] = data[at + 8:at + length]
        at += length
    return elements


def version_strings(data):
    """The StringFileInfo pairs of a VS_VERSIONINFO resource."""
    pairs = {}

    def walk(at, end):
        while at + 6 <= end:
            length, value_length, kind = struct.unpack_from("<HHH", data, at)
            if length == 0:
                return
            key_end = at + 6
            while data[key_end:key_end + 2] != b"\0\0":
                key_end += 2
            key = data[at + 6:key_end].decode("utf-16-le")
            value_at = (key_end + 2 + 3) & ~3
            if kind == 1 and value_length:
                pairs[key] = data[value_at:value_at + 2 * value_length].decode("utf-16-le").rstrip("\0")
            children_at = value_at + (value_length if kind == 0 else 2 * value_length)
            children_at = (children_at + 3) & ~3
            if key in ("VS_VERSION_INFO", "StringFileInfo") or re.fullmatch(r"[0-9A-Fa-f]{8}", key):
                walk(children_at, at + length)
            at = (at + length + 3) & ~3

    walk(0, len(data))
    return pairs


def wrestool(*arguments):
    return subprocess.run(["wrestool", *arguments], check=True, capture_output=True).stdout


def check_windows(folder, version, reference_ico):
    exe = folder / "RiRiziTycoon.exe"
    if not check(exe.is_file() and (folder / "raylib.dll").is_file(), f"{folder} lacks RiRiziTycoon.exe or raylib.dll"):
        return
    head = exe.read_bytes()[:4096]
    pe = struct.unpack_from("<I", head, 0x3C)[0]
    machine = struct.unpack_from("<H", head, pe + 4)[0]
    subsystem = struct.unpack_from("<H", head, pe + 24 + 68)[0]
    check(head[:2] == b"MZ" and head[pe:pe + 4] == b"PE\0\0" and machine == 0x8664, "RiRiziTycoon.exe is not an x64 Windows program")
    check(subsystem == 2, f"RiRiziTycoon.exe opens a console (subsystem {subsystem}, not the windowed 2)")

    listing = wrestool("-l", str(exe)).decode()
    check("type=group_icon" in listing, "RiRiziTycoon.exe holds no icon: Explorer would show the generic one")
    icons = [int(name) for name in re.findall(r"--type=3 --name=(\d+)", listing)]
    shown = sorted(wrestool("-x", "--raw", "--type=3", f"--name={name}", str(exe)) for name in icons)
    _, painted = ico_images(reference_ico.read_bytes())
    check(shown == sorted(png for _, png in painted),
          f"the executable's {len(shown)} icon images are not the {len(painted)} the game paints")
    # icoutils rebuilds the icon from the group resource, as Explorer reads it: every size must come back.
    with tempfile.TemporaryDirectory() as scratch:
        wrestool("-x", "--type=group_icon", "-o", scratch, str(exe))
        rebuilt = list(Path(scratch).glob("*.ico"))
        sizes = subprocess.run(["icotool", "-l", *map(str, rebuilt)], capture_output=True, text=True).stdout if rebuilt else ""
        check(sorted(map(int, re.findall(r"--width=(\d+)", sizes))) == sorted(width for width, _ in painted),
              f"the executable's icon group does not list every size the game paints: {sizes.strip()}")

    strings = version_strings(wrestool("-x", "--raw", "--type=16", str(exe)))
    for key, expected in (("ProductName", "RiRizi Tycoon"), ("FileDescription", "RiRizi Tycoon"), ("ProductVersion", version)):
        check(strings.get(key) == expected, f"the executable's {key} is {strings.get(key)!r}, not {expected!r}")
    check(strings.get("FileVersion", "").startswith(version), f"the executable's FileVersion {strings.get('FileVersion')!r} is not {version}")
    check(bool(strings.get("CompanyName")) and strings.get("CompanyName") != "RiRiziTycoon", "the executable names no company")


def macho(path):
    """(cpu type, file type, signed, minimum macOS as a tuple) of a thin 64-bit Mach-O file, or None."""
    data = path.read_bytes()[:1 << 16]
    if len(data) < 32 or struct.unpack_from("<I", data, 0)[0] != 0xFEEDFACF:
        return None
    _, cpu, _, file_type, commands, _, _, _ = struct.unpack_from("<IiiIIIII", data, 0)
    signed, minimum, at = False, None, 32
    for _ in range(commands):
        command, size = struct.unpack_from("<II", data, at)
        if command == 0x1D:  # LC_CODE_SIGNATURE
            signed = True
        elif command == 0x32:  # LC_BUILD_VERSION
            version = struct.unpack_from("<I", data, at + 12)[0]
            minimum = (version >> 16, (version >> 8) & 0xFF)
        elif command == 0x24:  # LC_VERSION_MIN_MACOSX
            version = struct.unpack_from("<I", data, at + 8)[0]
            minimum = (version >> 16, (version >> 8) & 0xFF)
        at += size
    return cpu, file_type, signed, minimum


def check_macos(folder, version, reference_icns):
    bundle = folder / "RiRizi Tycoon.app"
    contents = bundle / "Contents"
    if not check((contents / "Info.plist").is_file(), f"{bundle} has no Contents/Info.plist"):
        return
    try:
        plist = plistlib.loads((contents / "Info.plist").read_bytes())
    except Exception as problem:  # noqa: BLE001 - any parse failure is the fault being looked for
        check(False, f"Info.plist is not a valid property list: {problem}")
        return
    for key in ("CFBundleIdentifier", "CFBundleName", "CFBundleDisplayName", "CFBundleExecutable", "CFBundleIconFile",
                "CFBundleVersion", "CFBundleShortVersionString", "LSMinimumSystemVersion", "NSHighResolutionCapable"):
        check(key in plist, f"Info.plist lacks {key}")
    check(re.fullmatch(r"[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+", str(plist.get("CFBundleIdentifier", ""))), "CFBundleIdentifier is not reverse-DNS")
    check(plist.get("CFBundlePackageType") == "APPL", "CFBundlePackageType is not APPL")
    check(plist.get("CFBundleShortVersionString") == version, f"Info.plist's version is {plist.get('CFBundleShortVersionString')}, not {version}")
    check(plist.get("NSHighResolutionCapable") is True, "NSHighResolutionCapable is not true")

    executable = contents / "MacOS" / str(plist.get("CFBundleExecutable", ""))
    library = contents / "MacOS" / "libraylib.dylib"
    minimum = tuple(int(part) for part in str(plist.get("LSMinimumSystemVersion", "0")).split(".")[:2])
    for path, file_type, what in ((executable, 2, "executable"), (library, 6, "library")):
        if not check(path.is_file(), f"the bundle's {what} {path.name} is missing"):
            continue
        read = macho(path)
        if not check(read is not None, f"{path.name} is not a 64-bit Mach-O file"):
            continue
        cpu, kind, signed, built_for = read
        check(cpu == 0x0100000C and kind == file_type, f"{path.name} is not an arm64 {what}")
        # Apple silicon runs no unsigned code; an ad-hoc signature is enough.
        check(signed, f"{path.name} is not signed, and Apple silicon would not run it")
        check(built_for is None or built_for <= minimum,
              f"{path.name} needs macOS {built_for}, newer than LSMinimumSystemVersion {plist.get('LSMinimumSystemVersion')}")
    check(executable.is_file() and executable.stat().st_mode & stat.S_IXUSR, "the bundle's executable cannot be run")

    icon_name = str(plist.get("CFBundleIconFile", ""))
    icon = contents / "Resources" / (icon_name if icon_name.endswith(".icns") else icon_name + ".icns")
    if not check(icon.is_file(), f"the bundle's icon {icon.name} is missing"):
        return
    elements = icns_elements(icon.read_bytes())
    if not check(elements, f"{icon.name} is not a well-formed icns file"):
        return
    pixels = {"icp4": 16, "icp5": 32, "icp6": 64, "ic07": 128, "ic08": 256, "ic09": 512, "ic10": 1024, "ic11": 32,
              "ic12": 64, "ic13": 256, "ic14": 512}
    for kind, data in elements.items():
        check(png_size(data) == (pixels.get(kind),) * 2, f"{icon.name}'s {kind} is not a PNG of {pixels.get(kind)} pixels")
    check(icon.read_bytes() == reference_icns.read_bytes(), f"{icon.name} is not the icon the game paints")
    # libicns reads the large elements back on its own.
    with tempfile.TemporaryDirectory() as scratch:
        subprocess.run(["icns2png", "-x", "-o", scratch, str(icon)], capture_output=True)
        check(sorted(path.name for path in Path(scratch).glob("*.png")) and
              all(png_size(path.read_bytes()) for path in Path(scratch).glob("*.png")), "icns2png reads no image from the icon")


def release_files(folder):
    return {path.relative_to(folder).as_posix(): path for path in sorted(folder.rglob("*")) if path.is_file()}


def check_archives(release, version):
    names = {runtime: f"RiRiziTycoon-{version}-{runtime}.{'tar.gz' if runtime.startswith('linux') else 'zip'}"
             for runtime in ("linux-x64", "win-x64", "osx-arm64")}
    sums = release / "SHA256SUMS"
    if check(sums.is_file(), "release/SHA256SUMS is missing"):
        listed = {line.split("  ", 1)[1] for line in sums.read_text().splitlines() if "  " in line}
        check(listed == set(names.values()), f"SHA256SUMS lists {sorted(listed)}, not {sorted(names.values())}")
        verified = subprocess.run(["sha256sum", "--check", "--strict", "SHA256SUMS"], cwd=release, capture_output=True, text=True)
        check(verified.returncode == 0, f"sha256sum --check fails: {verified.stdout}{verified.stderr}")
    for runtime, name in names.items():
        archive, folder = release / name, release / runtime
        if not check(archive.is_file(), f"the archive {name} is missing"):
            continue
        expected = {path: (file.read_bytes(), bool(file.stat().st_mode & stat.S_IXUSR)) for path, file in release_files(folder).items()}
        packed = {}
        if name.endswith(".zip"):
            with zipfile.ZipFile(archive) as zipped:
                check(zipped.testzip() is None, f"{name} is damaged")
                for entry in zipped.infolist():
                    if not entry.is_dir():
                        packed[entry.filename] = (zipped.read(entry), bool((entry.external_attr >> 16) & stat.S_IXUSR))
        else:
            top = f"RiRiziTycoon-{version}-{runtime}/"
            with tarfile.open(archive) as tarred:
                for member in tarred.getmembers():
                    check(member.name.rstrip("/") + "/" == top or member.name.startswith(top), f"{name} spills {member.name} outside {top}")
                    if member.isfile():
                        packed[member.name[len(top):]] = (tarred.extractfile(member).read(), bool(member.mode & stat.S_IXUSR))
        check(packed == expected, f"{name} does not hold exactly release/{runtime} with its files' modes: "
              f"{sorted(set(packed) ^ set(expected)) or 'contents or modes differ'}")


def main():
    release, version, reference_ico, reference_icns = Path(sys.argv[1]), sys.argv[2], Path(sys.argv[3]), Path(sys.argv[4])
    check_windows(release / "win-x64", version, reference_ico)
    check_macos(release / "osx-arm64", version, reference_icns)
    check_archives(release, version)
    for fault in faults:
        print(fault, file=sys.stderr)
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main())
